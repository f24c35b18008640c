using Vorda.Stage;

namespace Vorda.Practice;

/// <summary>A short cut to any screen: it leaves the terminal as the road through login and lobby would have.</summary>
public static class PracticeSession
{
    private static readonly string[] BeforeLogin =
    [
        Static_FixedVariable.SceneName_Home, Static_FixedVariable.SceneTerms_Condition, Static_FixedVariable.SceneName_Login,
        Static_FixedVariable.SceneName_Updater, Static_FixedVariable.SceneName_ErrorDialog,
    ];

    public static RetailerLogin_Request Login =>
        new() { AccessCode = Static_ServiceVariable.AccessCode, Code = PracticeService.User, Password = PracticeService.Password };

    /// <summary>The store's key material is no secret here: a practice store holds nothing but the practice login.</summary>
    public static DeploymentSettings Settings(string address, string accessCode, string pinnedKey) => new()
    {
        ServiceBaseURL = address,
        DomainBaseURL = address,
        AccessCode = accessCode,
        CetfiticatePublicKey = pinnedKey,
        PrefsStorePass = "practice store",
        PrefsStoreSalt = "practice salts",
    };

    /// <summary>Logs in first if the scene needs it.</summary>
    public static void Open(Host host, PracticeService service, string scene, GameType game = GameType.Card_Joker)
    {
        if (!BeforeLogin.Contains(scene) && string.IsNullOrEmpty(Static_RuntimeVariable.Common_Request.AuthToken))
            LogIn(service);
        Show(host, scene, game);
    }

    /// <summary>A screen that is no game itself belongs to <paramref name="game"/>, and goes back to it.</summary>
    public static void Show(Host host, string scene, GameType game)
    {
        if (scene != Static_FixedVariable.SceneName_Home)
            TerminalDevices.Current.Preferences.Initialise(Static_SettingsVariable.PrefsStorePass, Static_SettingsVariable.PrefsStoreSalt);
        if (!BeforeLogin.Contains(scene))
        {
            _ = AuthTokenHit.Instance;
            Static_RuntimeVariable.SelectedGameType = SceneCatalog.GameOf(scene) ?? game;
            Static_RuntimeVariable.Common_Request.GameTypeID = (int)Static_RuntimeVariable.SelectedGameType;
        }

        host.LoadScene(scene);
    }

    private static void LogIn(PracticeService service)
    {
        string path = new Uri(Static_ServiceVariable.ServiceURL_RetailerLogin).PathAndQuery;
        var (_, text) = service.Handle(HttpMethod.Post, path, ServiceJson.Write(Login));
        if (!ServiceJson.TryRead(text, out RetailerLogin_Response? retailer, out _) || !retailer.Status)
            throw new InvalidOperationException("The practice service refused the practice login.");
        LoginScript.BeginSession(retailer);
    }
}
