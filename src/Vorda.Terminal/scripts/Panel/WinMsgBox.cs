namespace Vorda.Terminal;

/// <summary>Shows the amount won for a few seconds. Its sound is the clip of its audio source.</summary>
public sealed class WinMsgBox : SceneObject
{
    public WinMsgBox() => Active = false;

    private Routine? hiding;

    public required Label txtWinAmt { get; init; }

    public AudioSource audioSource => Audio;

    public void ShowWinMsg(string? WinAmt)
    {
        Active = true;
        txtWinAmt.Text = WinAmt;
        if (!string.IsNullOrEmpty(WinAmt))
            audioSource.PlayOneShot(audioSource.Clip);
        // A win shown again has its whole time: the earlier one's timer must not hide it.
        hiding?.Stop();
        hiding = StartRoutine(DisableAfterShow());
    }

    private IEnumerator<Wait> DisableAfterShow()
    {
        yield return Wait.Seconds(Static_SettingsVariable.WinMsgShowTime);
        Active = false;
    }
}
