/*
 * Names the scenes and maps a game to its own. A screen hands one of these texts to
 * Host.LoadScene, as the settings screen does when it closes or goes back to a game.
 * SceneNameByGameTypeID casts the number to GameType and picks the name in a switch. The cast
 * checks nothing, so a number outside the enum, such as 0 or 16, falls to the last arm, as
 * RouletteSpin (20) does. A new game with a scene therefore needs its enum member, its scene name
 * and its arm in the switch together.
 */
namespace Vorda.Terminal;

public static partial class Static_FixedVariable
{
    public static string SceneName_Home => "sceneStartPage";
    public static string SceneName_Login => "sceneLogin";
    public static string SceneTerms_Condition => "sceneTermsConditions";
    /// <summary>
    /// The settings screen loads this scene on the close key, and on its back button when it was
    /// opened from the lobby.
    /// </summary>
    public static string SceneName_GameSelection => "sceneGameSelectionnew";
    public static string SceneName_TicketDetails => "sceneTicketDetailsNew";
    public static string SceneName_Settings => "sceneSettings";
    public static string SceneName_LogReport => "sceneLogData";
    public static string SceneName_Updater => "sceneUpdater";
    public static string SceneName_ChangePassword => "scenePassword";
    public static string SceneName_Message => "sceneMessage";
    public static string SceneName_ErrorDialog => "sceneErrorDialog";
    public static string SceneName_MigrationWindow => "SceneMigrationWindow";

    /// <summary>
    /// The game scenes do not follow the enum's names, so look a game up through the switch: 1 is
    /// Spin_to_Win and gives "sceneGameNumb9", 15 is Spin2WinTwist and gives "sceneGameNumb9Twist".
    /// </summary>
    public static string SceneName_GM_9 => "sceneGameNumb9";
    public static string SceneName_GM_DC => "sceneGameDC";
    public static string SceneName_GM_TCA => "sceneGameNumbTC";
    public static string SceneName_GM_AR => "sceneGameRltAR";
    public static string SceneName_GM_ER => "sceneGameRltER";
    public static string SceneName_GM_MR => "sceneGameRltMR";
    public static string SceneName_GM_12 => "sceneGameCard12";
    public static string SceneName_GM_16 => "sceneGameCard16";
    public static string SceneName_GM_24 => "sceneGameCard24";
    public static string SceneName_GM_12Twist => "sceneGameCard12Twist";
    public static string SceneName_GM_DCT => "sceneGameDCTwist";
    public static string SceneName_GM_TCT => "sceneGameNumbTCTwist";
    public static string SceneName_GM_52 => "sceneGameCard52";
    public static string SceneName_GM_16T => "sceneGameCard16T";
    public static string SceneName_GM_9T => "sceneGameNumb9Twist";
    public static string SceneName_GM_DhasKaDham => "sceneGameDhasKaDham";
    public static string SceneName_GM_LCHR => "sceneGameHorseRace";
    public static string SceneName_GM_120 => "sceneGameCard120";
    public static string SceneName_GM_LC10 => "sceneGameLC10";
    public static string SceneName_GM_LC12 => "sceneGameLC12";
    /// <summary>
    /// This is the scene of LCAB (28). GameType.Andar_Bahar (2) opens SceneName_GM_DC instead,
    /// although its name resembles this text.
    /// </summary>
    public static string SceneName_GM_LCAB => "sceneGameAndarBahar";
    public static string SceneName_GM_Rashi => "sceneGameRashi";
    /// <summary>
    /// Lacks the GM_ of its neighbours but is a game's scene like them: CrownAnchor (30) leads
    /// here.
    /// </summary>
    public static string SceneName_CA => "sceneGameCA";
    public static string SceneName_GM_20 => "sceneGameCard20";
    public static string SceneName_GM_LCCard => "sceneGameLCard";

    /// <summary>The scene of a game, or the empty text when the number names no game that has one.</summary>
    public static string SceneNameByGameTypeID(int GameTypeID) => (GameType)GameTypeID switch
    {
        GameType.Spin_to_Win => SceneName_GM_9,
        GameType.Andar_Bahar => SceneName_GM_DC,
        GameType.Triple_Chance => SceneName_GM_TCA,
        GameType.Amerikan_Roulette => SceneName_GM_AR,
        GameType.European_Roulette => SceneName_GM_ER,
        GameType.Mini_Roulette => SceneName_GM_MR,
        GameType.Card_Joker => SceneName_GM_12,
        GameType.Card_16 => SceneName_GM_16,
        GameType.Card_24 => SceneName_GM_24,
        GameType.Card_12Twist => SceneName_GM_12Twist,
        GameType.DoubleTwist => SceneName_GM_DCT,
        GameType.TripleTwist => SceneName_GM_TCT,
        GameType.Card52 => SceneName_GM_52,
        GameType.Card16Twist => SceneName_GM_16T,
        GameType.Spin2WinTwist => SceneName_GM_9T,
        GameType.Dhas_Ka_Dham => SceneName_GM_DhasKaDham,
        GameType.LCHorse => SceneName_GM_LCHR,
        GameType.Card120 => SceneName_GM_120,
        GameType.LC10 => SceneName_GM_LC10,
        GameType.LC12 => SceneName_GM_LC12,
        GameType.LCAB => SceneName_GM_LCAB,
        GameType.Rashi => SceneName_GM_Rashi,
        GameType.CrownAnchor => SceneName_CA,
        GameType.Card_20 => SceneName_GM_20,
        GameType.LCard => SceneName_GM_LCCard,
        _ => "",
    };
}
