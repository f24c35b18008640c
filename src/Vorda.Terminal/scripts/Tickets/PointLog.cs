/*
 * Loads one day's balance movements into a list when the screen starts. Start runs LoadLogData for
 * the device's current time, which hands the screen's own list and error box to the static Fetch;
 * Fetch takes both as arguments and so works without an instance.
 */
namespace Vorda.Terminal;

/// <summary>The point-log screen: today's movements of the balance, latest first.</summary>
public sealed class PointLog : SceneObject
{
    public required popupScript _PopupMessageBox { get; init; }
    public required ErrorMessageBox _ErrorDialog { get; init; }
    public required PointLogGridAdapter grid { get; init; }

    /// <summary>What Escape does.</summary>
    public void KeyboardFunction()
    {
        if (!Static_RuntimeVariable.LockUserInput)
            CloseScene();
    }

    public void CloseScene() => Host.LoadScene(Static_FixedVariable.SceneNameByGameTypeID((int)Static_RuntimeVariable.SelectedGameType));

    public IEnumerator<Wait> LoadLogData(DateTime logDate) => Fetch(logDate, grid, _ErrorDialog);

    public void OnSystemError_Handler(ErrorCategory errorCategory) => ErrorRecovery.LoginOrReload(_ErrorDialog, errorCategory);

    /// <summary>
    /// The routine waits at the yield until the call has finished. The list is bound only when the
    /// reply has a true Status and a datalist; otherwise it keeps its earlier rows.
    /// </summary>
    internal static IEnumerator<Wait> Fetch(DateTime logDate, PointLogGridAdapter list, ErrorMessageBox errorBox)
    {
        using var call = ServiceRequest.Get<PointLogList_Response>(Static_ServiceVariable.ServiceURL_PointLogList, logDate);
        yield return call;
        var reply = call.ReadOrShowError(errorBox, Static_FixedVariable.Message_PointLogLoad, ErrorCategory.Server);
        if (reply is { Status: true, datalist: { } movements })
            list.BindDataToGrid(movements.OrderByDescending(movement => movement.DnT));
    }

    protected override void Start() => StartRoutine(LoadLogData(Host.LocalNow));
}
