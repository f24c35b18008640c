using static Vorda.Terminal.Static_FixedVariable;

namespace Vorda.Terminal;

/// <summary>
/// The update screen: it opens the download in the browser and can start the desktop updater. A link that no program takes
/// is shown in the error box, whose button leads back to the login.
/// </summary>
public sealed class UpdateScript : SceneObject
{
    public required Label textInfo { get; init; }
    public required ErrorMessageBox ErrorMsgBox { get; init; }

    private string DownloadLink => Static_ServiceVariable.DownloadURL + Static_BrandVariable.DownloadName(Host.Platform.Kind);

    public void RunUpdaterApp()
    {
        string updater = Path.Combine(Host.Platform.CurrentDirectory, Static_BrandVariable.UpdaterName);
        if (Host.Platform.FileExists(updater))
            Host.Platform.StartProgram(updater);
        else
            textInfo.Text = Error_Code_UpdaterMissing;
    }

    public void CloseApplication() => Host.Platform.Quit();

    /// <summary>Every category leads back to the login, where the retailer can go on without the update.</summary>
    public void OnSystemError_Handler(ErrorCategory errorCategory)
    {
        Host.LoadScene(SceneName_Login);
        ErrorMsgBox.CloseError();
    }

    protected override void Start()
    {
        textInfo.Text = Message_PleaseWait;
        StartRoutine(OpenDownloadLink());
    }

    private IEnumerator<Wait> OpenDownloadLink()
    {
        var opened = Host.Platform.OpenLink(DownloadLink);
        yield return opened;
        if (opened.Value)
            yield break;

        Host.Log.Error($"No program opened the download link {DownloadLink}.");
        textInfo.Text = Error_Code_UpdateNotOpened;
        ErrorMsgBox.ShowError(
            Error_Code_UpdateNotOpened, $"Open this link in a browser on any device to download it:\n{DownloadLink}",
            ErrorSeverity.Warning, "Login", ErrorCategory.Info, false);
    }
}
