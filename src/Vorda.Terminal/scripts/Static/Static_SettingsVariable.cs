using static Vorda.Terminal.GameType;

namespace Vorda.Terminal;

/// <summary>The terminal's own rules: bet limits, timings in seconds, and the key material of the preference store.</summary>
public static class Static_SettingsVariable
{
    public static string PrefsStorePass => DeploymentSettings.Current.PrefsStorePass;
    public static string PrefsStoreSalt => DeploymentSettings.Current.PrefsStoreSalt;

    /// <summary>Bets are taken only while more than this remains before the draw.</summary>
    public static float LastBetBeforeDrawTime => 5;
    public static float PopupShowTime => 2;
    public static float WinMsgShowTime => 4;

    /// <summary>The most points that one cell of the selected game may hold.</summary>
    public static int MaxBetQuantiy(int ChanceTypeID) => MaxBetQuantiy(Static_RuntimeVariable.SelectedGameType, ChanceTypeID);

    /// <summary>The fewest points that a cell of the selected game may hold, if it holds any.</summary>
    public static int MinBetQuantiy(int ChanceTypeID) => MinBetQuantiy(Static_RuntimeVariable.SelectedGameType, ChanceTypeID);

    /// <summary>0 for a game or chance that does not exist.</summary>
    public static int MaxBetQuantiy(GameType game, int chance) => game switch
    {
        Andar_Bahar or DoubleTwist => chance switch { 1 or 2 => 10000, 3 => 1000, _ => 0 },
        Triple_Chance or TripleTwist => chance switch { 1 => 10000, 2 => 1000, 3 => 100, _ => 0 },
        Amerikan_Roulette or European_Roulette or Mini_Roulette or RouletteSpin => 5000,
        _ => Enum.IsDefined(game) ? 10000 : 0,
    };

    /// <summary>0 for a game that does not exist.</summary>
    public static int MinBetQuantiy(GameType game, int chance) => game switch
    {
        Amerikan_Roulette or European_Roulette or RouletteSpin or Card_12Twist or Card16Twist => chance == 1 ? 2 : 10,
        Mini_Roulette => chance == 1 ? 5 : 10,
        Dhas_Ka_Dham or LCHorse or LCAB or LCard => 2,
        CrownAnchor => 10,
        _ => Enum.IsDefined(game) ? 1 : 0,
    };
}
