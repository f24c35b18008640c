namespace Vorda.Terminal;

/// <summary>Shows the amount won for a few seconds. Its sound is the clip of its audio source.</summary>
public sealed class WinMsgBox : SceneObject
{
    public WinMsgBox() => Active = false;

    public required Label txtWinAmt { get; init; }

    public AudioSource audioSource => Audio;

    public void ShowWinMsg(string? WinAmt)
    {
        Active = true;
        txtWinAmt.Text = WinAmt;
        if (!string.IsNullOrEmpty(WinAmt))
            audioSource.PlayOneShot(audioSource.Clip);
        StartRoutine(DisableAfterShow());
    }

    private IEnumerator<Wait> DisableAfterShow()
    {
        yield return Wait.Seconds(Static_SettingsVariable.WinMsgShowTime);
        Active = false;
    }
}
