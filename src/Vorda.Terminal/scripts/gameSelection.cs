/*
 * Runs the lobby screen from static session state. Awake shows the retailer's name and balance, or
 * an error when there is no retailer data; Start hides the tiles and asks the service which games
 * are active. A click or Enter on a tile stores the chosen game in the static state and loads its
 * scene. Logging out asks the service first, then clears the session and returns to the login
 * scene.
 */
using System.Globalization;
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

/// <summary>The lobby: the games that are open to this retailer, and the way to the settings, the password and out.</summary>
public sealed class gameSelection : SceneObject
{
    public required IReadOnlyList<GameSelectionBtn> GameBtnList { get; init; }
    public required Label RetailerText { get; init; }
    public required Label RetailerBalance { get; init; }
    public required ErrorMessageBox _ErrorDialog { get; init; }
    public SceneObject? KeyboardPanel { get; init; }
    public PasswordChangeScript? _PasswordWindow { get; init; }
    public GamePopupScript? _gamepopup { get; init; }
    public Label? lblVersionInfo { get; init; }

    /// <summary>
    /// A hidden tile that still has the focus does not count, so Enter cannot open it.
    /// </summary>
    private GameSelectionBtn? FocusedTile => GameBtnList.FirstOrDefault(tile => tile.IsShown && tile.IsFocused);

    public void onGameLinkClick(GameSelectionBtn button)
    {
        RepeatCardData.Clear();
        if (OpensFromLobby((GameType)button.GameID))
        {
            SelectedGameType = (GameType)button.GameID;
            Static_RuntimeVariable.Common_Request.GameTypeID = button.GameID;
            Host.LoadScene(SceneNameByGameTypeID(button.GameID));
        }

        // Tests the selected game, not the pressed tile: when the tile opened nothing, the earlier
        // selection decides.
        if (OpensFromLobby(SelectedGameType))
            SelectedChip = 1;
    }

    public void BackToLoginScene() => StartRoutine(RetailerLogOut());

    public void SettingsClick()
    {
        SettingsFromLobby = true;
        Host.LoadScene(SceneName_Settings);
    }

    public void ChangePasswordClick()
    {
        ChangePassFromLobby = true;
        Host.LoadScene(SceneName_ChangePassword);
    }

    public void OpenPasswordWindow() => _PasswordWindow?.ToggleWindow(true);

    public void OpenGamePopupWindow()
    {
        if (_gamepopup is null)
            return;
        // The flag is static and outlives this screen, so the popup gets true on the first visit
        // and false on later ones. Without a popup the flag is left as it is.
        _gamepopup.ToggleWindow(FirstStartup_Popup);
        FirstStartup_Popup = false;
    }

    public void OnSystemError_Handler(ErrorCategory errorCategory)
    {
        // The category that Awake gives to missing retailer data; it leads to a new login, while
        // other errors only close the dialog.
        if (errorCategory == ErrorCategory.Ethernet)
            Host.LoadScene(SceneName_Login);
        _ErrorDialog.CloseError();
    }

    protected override void Awake()
    {
        if (Retailer_Data is null)
        {
            _ErrorDialog.ShowError(
                Error_Code_NetworkIssue, Error_Code_NetworkIssue, ErrorSeverity.Warning, "Reload", ErrorCategory.Ethernet, false);
            return;
        }

        RetailerText.Text = $"Welcome, {Retailer_Data.UserName}";
        RetailerBalance.Text = Retailer_Data.Balance.ToString(CultureInfo.CurrentCulture);
    }

    protected override void Start()
    {
        StartRoutine(GetGameListByRetailerID());
        // Tiles stay hidden until the reply arrives, and for good if it cannot be read.
        foreach (var tile in GameBtnList)
            tile.Active = false;
        // The lock is static, so one set on an earlier screen would still block the arrows and
        // Enter here.
        LockUserInput = false;
        SelectedChip = DefaultChip;
        KeyboardPanel?.Active = false;
        OpenGamePopupWindow();
        lblVersionInfo?.Text = LoginScript.VersionText;
    }

    protected override bool OnKeyDown(KeyPress press) => KeyboardFunction(press);

    /// <summary>
    /// An id that matches none of these loads no scene, even if its tile is shown.
    /// </summary>
    private static bool OpensFromLobby(GameType game) => game is GameType.Spin_to_Win or GameType.Andar_Bahar or GameType.Card_Joker;

    private bool KeyboardFunction(KeyPress press)
    {
        // Tested before the lock, so the close key works while input is locked. With the keyboard
        // panel open it takes two presses to log out: the first only hides the panel.
        if (press.Key == Static_Keyboard.Key_Close && KeyboardPanel is { Active: true })
            KeyboardPanel.Active = false;
        else if (press.Key == Static_Keyboard.Key_Close)
            BackToLoginScene();
        else if (LockUserInput)
            return false;
        else if (press.Key is Key.LeftArrow or Key.RightArrow)
            KeyboardSelectionChange(Left: false);
        else if (press.IsEnter && FocusedTile is { } tile)
            onGameLinkClick(tile);
        else
            return false;
        return true;
    }

    // Either arrow only takes the focus away; Tab is what moves it.
    private void KeyboardSelectionChange(bool Left) => FocusedTile?.SetFocus(false);

    private IEnumerator<Wait> GetGameListByRetailerID()
    {
        using var call = ServiceRequest.Get<RetailerGameList_Response>(Static_ServiceVariable.ServiceURL_RetailerGameList);
        yield return call;
        if (call.Error is not null)
            Host.Log.Error($"Unable to load game. Reason{call.Error}");
        if (call.Read() is not { } reply)
            yield break;

        // A tile needs a successful reply and an active entry with its own id; a missing list or
        // entry hides it.
        foreach (var tile in GameBtnList)
            tile.Active = reply.Status && reply.datalist?.Find(game => game.GameID == tile.GameID) is { ActiveInGame: true };
    }

    private IEnumerator<Wait> RetailerLogOut()
    {
        using var call = ServiceRequest.Get<ResponseBase>(Static_ServiceVariable.ServiceURL_RetailerLogout);
        yield return call;
        if (call.Error is not null)
            Host.Log.Error($"Unable to load login. Reason{call.Error}");
        // Without a readable reply the session stays and the lobby remains open. A readable one
        // logs out even when its Status is false.
        if (call.Read() is null)
            yield break;

        Retailer_Data_clear();
        // An empty token makes the poll in AuthTokenHit stop before it reads the retailer's
        // balance.
        Static_RuntimeVariable.Common_Request.AuthToken = "";
        Host.LoadScene(SceneName_Login);
    }
}
