/*
 * Holds the list of game screens, built once when the class is first used, and looks one up by
 * scene name. Each entry passes through Game, which takes the colours from a family, stores the
 * board builder and rules text as given, and picks the display by game type. A second screen for a
 * type is a copy of such an entry with its own SceneName and ManualSpin set. The two static usings
 * let entries name types and families without a prefix.
 */
using static Vorda.Scenes.GameFamily;
using static Vorda.Terminal.GameType;

namespace Vorda.Scenes;

/// <summary>Every game screen.</summary>
public static class GameCatalog
{
    /// <summary>
    /// The type's name does not tell the title: Andar_Bahar is Double Chance, while the game titled
    /// Andar Bahar is LCAB. Scene names must differ, because a manual entry that kept the default
    /// would share its type's name with the entry above it and Find would stop at that one.
    /// </summary>
    public static IReadOnlyList<GameDefinition> All { get; } =
    [
        Game(Spin_to_Win, "Spin to Win", OneDigit, NumberBoards.OneDigit, HowTo.OneDigit),
        Game(Spin2WinTwist, "Spin to Win Twist", OneDigit.Twist, NumberBoards.OneDigit, HowTo.OneDigit),
        Game(Spin_to_Win, "Spin to Win Manual", OneDigit, NumberBoards.OneDigit, HowTo.OneDigitManual)
            with { SceneName = "sceneGameNumb9Manual", ManualSpin = true },
        Game(Andar_Bahar, "Double Chance", TwoDigits, DigitBoards.TwoDigits, HowTo.TwoDigits),
        Game(DoubleTwist, "Double Twist", TwoDigits.Twist, DigitBoards.TwoDigitsTwist, HowTo.TwoDigitsTwist),
        Game(Triple_Chance, "Triple Chance", ThreeDigits, DigitBoards.ThreeDigits, HowTo.ThreeDigits),
        Game(TripleTwist, "Triple Twist", ThreeDigits.Twist, DigitBoards.ThreeDigits, HowTo.ThreeDigits),

        Game(Amerikan_Roulette, "American Roulette", Roulette, NumberBoards.RouletteTable, HowTo.AmericanRoulette),
        Game(European_Roulette, "European Roulette", Roulette, NumberBoards.RouletteTable, HowTo.EuropeanRoulette),
        Game(Mini_Roulette, "Mini Roulette", Roulette, NumberBoards.RouletteTable, HowTo.MiniRoulette),

        Game(Card_Joker, "12 Cards", Cards, CardBoards.Faces, HowTo.Cards12),
        Game(Card_12Twist, "12 Cards Twist", Cards.Twist, CardBoards.Faces, HowTo.Cards12),
        Game(Card_16, "16 Cards", Cards, CardBoards.Faces, HowTo.Cards16),
        Game(Card16Twist, "16 Cards Twist", Cards.Twist, CardBoards.Faces, HowTo.Cards16),
        Game(Card_20, "20 Cards", Cards, CardBoards.Faces, HowTo.Cards20),
        Game(Card_24, "24 Cards", Cards, CardBoards.Faces, HowTo.Cards24),
        Game(Card52, "52 Cards", Cards, CardBoards.FullDeck, HowTo.Cards52),
        Game(Card120, "120 Cards", Cards, CardBoards.Groups, HowTo.Cards120),

        Game(Dhas_Ka_Dham, "Dhas Ka Dham", LuckyNumbers, NumberBoards.Twelve, HowTo.TwelveNumbers),
        Game(LC10, "Lucky 10", LuckyNumbers, NumberBoards.Ten, HowTo.TenNumbers),
        Game(LC12, "Lucky 12", LuckyNumbers, NumberBoards.Twelve, HowTo.TwelveNumbers),
        Game(Rashi, "Rashi", Zodiac, PictureBoards.Zodiac, HowTo.Zodiac),
        Game(CrownAnchor, "Crown and Anchor", Dice, PictureBoards.CrownAndAnchor, HowTo.Dice),

        Game(LCHorse, "Horse Race", Turf, PictureBoards.Horses, HowTo.Horses),

        Game(LCAB, "Andar Bahar", Sides, SideBoards.SidesAndCard, HowTo.SidesAndCard),
        Game(LCard, "Lucky Card", Sides, SideBoards.Sides, HowTo.Sides),
        Game(LCard, "Lucky Card Manual", Sides, SideBoards.OneSide, HowTo.SidesManual)
            with { SceneName = "sceneGameLCardManual", ManualSpin = true },
    ];

    /// <summary>
    /// Compares names exactly, case included, and gives the first match, or null if there is none.
    /// "sceneGameNumb9Manual" gives the third entry, as the first keeps the name made from the same
    /// type.
    /// </summary>
    public static GameDefinition? Find(string sceneName) => All.FirstOrDefault(game => game.SceneName == sceneName);

    /// <summary>
    /// The type alone chooses the display, so both LCard screens get the same one, and a type
    /// without an arm here gets DrawMachine.Display. The builder is only stored; GameScreen calls
    /// it later with the finished definition, after any "with" has set ManualSpin.
    /// </summary>
    private static GameDefinition Game(GameType type, string title, GameFamily family, Func<Board, SceneObject> board, string howToBet) =>
        new(type, title)
        {
            Felt = family.Felt,
            Accent = family.Accent,
            Board = board,
            HowToBet = howToBet,
            Display = type switch
            {
                LCHorse => RaceDisplay.Build,
                LCAB => DealDisplays.AndarBahar,
                LCard => DealDisplays.LuckyCard,
                _ => DrawMachine.Display,
            },
        };
}
