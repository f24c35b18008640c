/*
 * Finds the function that builds a scene from the scene's name. Screens lists the fixed screens,
 * and the games come from GameCatalog, so a game needs no entry here. Build asks GameCatalog
 * first, hence a game wins where both know a name, and a name that neither knows gives null.
 */
using static Vorda.Terminal.Static_FixedVariable;

namespace Vorda.Scenes;

/// <summary>Every screen of the terminal, by the name it is loaded with.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// Holds functions and not finished screens, so a screen is made only when Build asks for it,
    /// and afresh each time.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Screens = new()
    {
        [SceneName_Home] = StartScreen.Build,
        [SceneTerms_Condition] = TermsScreen.Build,
        [SceneName_Login] = LoginScreen.Build,
        [SceneName_Updater] = UpdateScreen.Build,
        [SceneName_GameSelection] = LobbyScreen.Build,
        [SceneName_ChangePassword] = PasswordScreen.Build,
        [SceneName_Message] = MessageScreen.Build,
        [SceneName_ErrorDialog] = ErrorDialogScreen.Build,
        [SceneName_TicketDetails] = TicketScreen.Build,
        [SceneName_LogReport] = PointLogScreen.Build,
        [SceneName_Settings] = SettingsScreen.Build,
        [SceneName_MigrationWindow] = TestPrintScreen.Build,
    };

    public static IEnumerable<string> Names => Screens.Keys.Concat(GameCatalog.All.Select(game => game.SceneName));

    public static SceneObject? Build(string name) =>
        GameCatalog.Find(name) is { } game ? GameScreen.Build(game) : Screens.GetValueOrDefault(name)?.Invoke();

    /// <summary>The game that a scene plays; null for every other screen.</summary>
    public static GameType? GameOf(string name) => GameCatalog.Find(name)?.Type;
}
