/*
 * Checks what the ball, the cards of past draws and the roulette preview show for a given result
 * and multiplier. The tests call these widgets directly instead of running a whole spin, then
 * compare sprite names, texts, colours and sounds. What appears also depends on the static
 * retailer data, which a MachineRig sets as it is built and some tests replace afterwards. Shown
 * turns an image that is missing or hidden into null, so that absence can be compared like any
 * other value.
 */
namespace Vorda.Tests;

public sealed class ResultWidgetTests
{
    /// <summary>
    /// Badges and sound are decided apart. With jackpots off, 5K shows no badge but still plays the
    /// multiplied sound, and 11K puts N on the ball and nothing on the card yet counts as
    /// multiplied.
    /// </summary>
    [Theory]
    [InlineData("5K", true, "5K", "5K", true)]
    [InlineData("10X", true, "10K", null, true)]
    [InlineData("2", true, "2K", null, true)]
    [InlineData("11K", true, "N", null, true)]
    [InlineData("1K", true, null, null, true)]
    [InlineData("5K", false, null, null, true)]
    [InlineData("N", true, null, null, false)]
    [InlineData("", true, null, null, false)]
    public void A_multiplier_chooses_the_badges_and_the_sound(string label, bool jackpots, string? onBall, string? onCard, bool multiplied)
    {
        using var rig = new MachineRig(GameType.Card_Joker, jackpots);

        rig.Ball.StopSpin("KH", label);
        rig.Cards[0].ShowResult("KH", "10:45:30", label);

        Assert.Equal((onBall, onCard), (Shown(rig.Ball.JackpotImage), Shown(rig.Cards[0].jackpotImage)));
        Assert.Equal(("KH", "KH"), (Shown(rig.Ball.CenterImage), Shown(rig.Cards[0].imgResult)));
        // Single also proves that the card adds no sound of its own to the one that the ball
        // plays.
        Assert.Same(multiplied ? rig.Ball.ClipWinSfxMultiply : rig.Ball.ClipWinSfx, Assert.Single(rig.Counter.Speaker.Played));
    }

    [Fact]
    public void The_ball_is_empty_during_a_spin_and_celebrates_after_its_delays()
    {
        using var rig = new MachineRig(GameType.Andar_Bahar);
        // Each call moves the clock on, so the waits add up: the coins are absent 2.9 seconds
        // after Animate_Win and present at 3.1.
        string[] Celebrating(double seconds) =>
            [.. rig.Counter.Wait(seconds).The<Celebrations>().FindAll<Image>().Select(image => image.Sprite!.Name).Distinct()];

        rig.Ball.SetLastResult("47", "3K");
        Assert.Equal(("47", "3K"), (rig.Ball.ResultText.Text, Shown(rig.Ball.JackpotImage)));
        rig.Ball.StartSpin();
        Assert.Equal(("", null), (rig.Ball.ResultText.Text, Shown(rig.Ball.JackpotImage)));
        Assert.Empty(rig.Counter.Speaker.Played);

        rig.Ball.StopSpin("05", "N");
        rig.Ball.Animate_Win();
        Assert.Empty(Celebrating(2.9));
        Assert.Equal(["coin"], Celebrating(0.2));
        rig.Ball.Animate_BigWin();
        rig.Ball.Animate_JackpotWin();
        // The names come in scene order and not in the order the animations were started. The
        // coins from the first win are still running here.
        Assert.Equal(["JACKPOT", "BIG WIN", "coin"], Celebrating(2.1));
        Assert.Empty(Celebrating(3));
    }

    [Fact]
    public void The_multiplier_labels_follow_the_retailer_and_go_round()
    {
        using var rig = new MachineRig(GameType.Spin_to_Win);

        // Eighteen calls make one full round, since an N comes before each of the nine
        // multipliers. The round opens at 3K and ends with 2K.
        Assert.Equal("N 3K N 4K N 5K N 6K N 7K N 8K N 9K N 10K N 2K",
            string.Join(' ', Enumerable.Range(0, 18).Select(_ => rig.Ball.GetNextElement())));
        Static_RuntimeVariable.Retailer_Data = new();
        Assert.Equal(["", "", "", "", ""], Static_ResultList.XMultiplyText(true));
        Static_RuntimeVariable.Retailer_Data = null;
        Assert.Equal(["N", "N", "N", "N", "N"], Static_ResultList.XMultiplyText(false));
    }

    /// <summary>
    /// In texts a bar separates labels, while a line break stays inside one label: 705 is a single
    /// label of three lines, but 47 fills separate ones. A single 4 simply leaves the second digit
    /// out.
    /// </summary>
    [Theory]
    [InlineData(GameType.Andar_Bahar, "47", "47|4|7|3K", "")]
    [InlineData(GameType.Andar_Bahar, "4", "4|4|3K", "")]
    [InlineData(GameType.Triple_Chance, "705", "705\n05\n5", "")]
    [InlineData(GameType.Amerikan_Roulette, "00", "00", "")]
    [InlineData(GameType.Card120, "B2QS", "B2QS", "")]
    [InlineData(GameType.Card_12Twist, "KH", "", "KH")]
    [InlineData(GameType.Card_Joker, "AH", "", "")]
    [InlineData(GameType.LC10, "0", "0", "0")]
    [InlineData(GameType.LCHorse, "8", "8|RANGEELA", "horse 8")]
    [InlineData(GameType.LCAB, "10S-B", "", "10S-B")]
    [InlineData(GameType.CrownAnchor, "Crown-Anchor-Heart", "", "Crown|Anchor|Heart")]
    public void A_card_shows_its_draw_in_its_games_way_and_hides_without_one(GameType game, string result, string texts, string pictures)
    {
        var card = LastResults.Cards(game)[0];
        using var counter = Counter.Showing(() => card.At(20, 20, 73, 88));
        Static_RuntimeVariable.Retailer_Data = new() { ShowJackpot = true };

        card.ShowResult(result, "10:45:30 PM", "3K");
        // The time loses its PM. Empty entries are removed, so a card that shows only pictures is
        // expected to hold the time and no other text.
        Assert.Equal([.. texts.Split('|', StringSplitOptions.RemoveEmptyEntries), "10:45:30"], counter.Texts);
        Assert.Equal(pictures, string.Join('|', new[] { card.imgResult, card.imgResult1, card.imgResult2 }.Select(Shown).OfType<string>()));

        card.ShowResult("", "", "");
        Assert.False(card.IsShown);
    }

    /// <summary>
    /// The drawn pocket is the third of the six labels, and the neighbours wrap round the wheel: 0
    /// stands between 26 and 32 on the European one. Each letter in colours belongs to the pocket
    /// at the same position.
    /// </summary>
    [Theory]
    [InlineData(GameType.European_Roulette, "0", "3 26 0 32 15 19", "rbgrbr")]
    [InlineData(GameType.European_Roulette, "32", "26 0 32 15 19 4", "bgrbrb")]
    [InlineData(GameType.Amerikan_Roulette, "1", "36 13 1 00 27 10", "rbrgrb")]
    [InlineData(GameType.Mini_Roulette, "4", "6 11 4 0 5 12", "brbgrb")]
    [InlineData(GameType.Mini_Roulette, "13", "11 4 13 0 5 12", "rbbgrb")]
    public void The_preview_shows_a_pocket_among_its_neighbours(GameType game, string result, string pockets, string colours)
    {
        using var rig = new MachineRig(game);
        var preview = rig.Wheel.RltPreviewBoard!;

        preview.PreviewResult(result, "N", default);

        var labels = preview.FindAll<Label>();
        Assert.Equal(pockets, string.Join(' ', labels.Select(label => label.Text)));
        var swatches = labels.Select(label => ((Image)label.Parent!).Color);
        // Full red is tested before full green, and whatever has neither counts as black.
        Assert.Equal(colours, string.Concat(swatches.Select(colour => colour switch { { R: 1 } => 'r', { G: 1 } => 'g', _ => 'b' })));
    }

    private static string? Shown(Image? image) => image is { IsShown: true } ? image.Sprite?.Name : null;
}
