/*
 * Lays out the rules in two columns: how to bet, sample results and limits on the left, the keys
 * on the right. The wording comes from the GameDefinition, while the limits and the closing time
 * are read from Static_SettingsVariable during Build, so a panel already built does not follow a
 * later change. ManualSpin chooses both the closing sentence and the list of keys.
 */
using static Vorda.Terminal.GameType;

namespace Vorda.Scenes;

/// <summary>How to bet on a game, its limits and its keys. It states no payouts: those are the service's.</summary>
public static class RulesPanel
{
    private const float LineHeight = 34;

    private const string CommonRules =
        "Choose a chip and click a cell to add it. A right click takes a chip off, and a long press clears the cell.";

    /// <summary>Fills its room, which should be at least 1100 by 520.</summary>
    public static SceneObject Build(GameDefinition game) => Ui.Row(14,
        Ui.Column(14,
            Section($"How to bet on {game.Title}", Surfaces.Plate(game.Felt, game.Felt.Darker(0.4f), Palette.DeepGold),
                Ui.Column(8,
                    Ui.Paragraph($"{game.HowToBet}\n\n{CommonRules} {Closing(game)}", Typo.Body with { Size = 18 }, Palette.Text),
                    Ui.Text("SOME OF THE RESULTS", Typo.Caption, Palette.Text.Faded(0.75f)).Tall(16),
                    SomeResults(game.Type))),
            Limits(game.Type)).Growing(1.6f),
        Section("Keys", Surfaces.Well, Ui.Column(0, KeyList.Lines(88, 26, Typo.Note with { Face = Fonts.Bold }, game.ManualSpin))));

    private static string Closing(GameDefinition game) => game.ManualSpin
        ? "Spin plays the board at once."
        : $"Bets close {Static_SettingsVariable.LastBetBeforeDrawTime} seconds before the draw.";

    private static Row SomeResults(GameType game)
    {
        const int most = 8;
        var all = Static_ResultList.AllResults(game);
        int count = Math.Min(most, all.Length);
        // Spreads the picks evenly from the first result to the last, in whole numbers: of 100
        // results it takes those at 0, 14, 28, 42, 56, 70, 84 and 99. A list of eight or fewer is
        // shown whole. The divisor count - 1 means that a list must not hold just one result.
        var tiles = Enumerable.Range(0, count).Select(place => new Image(ResultArt.Of(game, all[place * (all.Length - 1) / (count - 1)])));
        return Ui.Row(8, tiles).Tall(62).Padded(new Insets(0, 0, 0, 6));
    }

    private static Image Section(string title, Sprite plate, SceneObject content) =>
        new Image(plate).Padded((20, 14)).With(Ui.Column(8, Ui.Text(title, Typo.Heading, Palette.Gold), content));

    private static Image Limits(GameType game)
    {
        var kinds = KindsOfBet(game);
        var lines = kinds.Select(kind => LimitLine(
            Ui.Text(kind.Name, Typo.Body),
            Points(Static_SettingsVariable.MinBetQuantiy(game, kind.Chance)),
            Points(Static_SettingsVariable.MaxBetQuantiy(game, kind.Chance))));
        var headings = LimitLine(
            Ui.Caption("POINTS ON ONE CELL"), Ui.Caption("AT LEAST", Anchor.Right), Ui.Caption("AT MOST", Anchor.Right));
        // One kind of bet gives 84 + 34 = 118 and three give 186. The 84 has to hold the title,
        // the padding and the row of headings.
        return Section("Limits", Surfaces.Well, Ui.Column(0, [headings.Tall(20), .. lines])).Tall(84 + kinds.Length * LineHeight);
    }

    /// <summary>
    /// Chance selects the limits and is not a count of digits: "Two digits" is 3 for Andar_Bahar
    /// but 2 for Triple_Chance.
    /// </summary>
    private static (string Name, int Chance)[] KindsOfBet(GameType game) => game switch
    {
        Andar_Bahar or DoubleTwist => [("A single digit", 1), ("Two digits", 3)],
        Triple_Chance or TripleTwist => [("A single digit", 1), ("Two digits", 2), ("Three digits", 3)],
        _ => [("Every cell", 1)],
    };

    private static Label Points(int points) => Ui.Text($"{points}", Typo.Figure, align: Anchor.Right);

    /// <summary>
    /// Every line is a row of its own, so the fixed 110 is what lines the numbers up under their
    /// headings.
    /// </summary>
    private static Row LimitLine(Label name, Label least, Label most) => Ui.Row(12, name, least.Wide(110), most.Wide(110)).Tall(LineHeight);
}
