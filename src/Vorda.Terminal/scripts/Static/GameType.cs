namespace Vorda.Terminal;

/// <summary>The games, numbered as the service numbers them. 0 stands for no game.</summary>
public enum GameType
{
    Spin_to_Win = 1,

    /// <summary>The two-digit number game. The card game of sides A and B is <see cref="LCAB"/>.</summary>
    Andar_Bahar = 2,
    Triple_Chance = 3,
    Amerikan_Roulette = 4,
    European_Roulette = 5,
    Mini_Roulette = 6,

    /// <summary>The 12-card game of jacks, queens and kings.</summary>
    Card_Joker = 7,
    Card_16 = 8,
    Card_24 = 9,
    Card_12Twist = 10,
    DoubleTwist = 11,
    TripleTwist = 12,
    Card52 = 13,
    Card16Twist = 14,
    Spin2WinTwist = 15,
    Dhas_Ka_Dham = 17,
    LCHorse = 18,
    Card120 = 19,

    /// <summary>A spin on the European wheel; it has no scene.</summary>
    RouletteSpin = 20,
    LC10 = 26,
    LC12 = 27,
    LCAB = 28,
    Rashi = 29,
    CrownAnchor = 30,
    Card_20 = 31,
    LCard = 32,
}
