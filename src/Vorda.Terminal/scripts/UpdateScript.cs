namespace Vorda.Terminal;

/// <summary>The update screen: it opens the download in the browser and can start the desktop updater.</summary>
public sealed class UpdateScript : SceneObject
{
    public required Label textInfo { get; init; }

    public void RunUpdaterApp()
    {
        string updater = Path.Combine(Host.Platform.CurrentDirectory, Static_BrandVariable.UpdaterName);
        if (Host.Platform.FileExists(updater))
            Host.Platform.StartProgram(updater);
        else
            textInfo.Text = Static_FixedVariable.Error_Code_UpdaterMissing;
    }

    public void CloseApplication() => Host.Platform.Quit();

    protected override void Start()
    {
        textInfo.Text = Static_FixedVariable.Message_PleaseWait;
        StartRoutine(OpenAPKLink());
    }

    private IEnumerator<Wait> OpenAPKLink()
    {
        Host.Platform.OpenLink(Static_ServiceVariable.DownloadURL_APK + Static_BrandVariable.ApkName);
        yield return Wait.Frame;
    }
}
