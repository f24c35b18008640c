/*
 * Checks the small functions that turn results, chances and amounts into what the screen shows:
 * colours, names, picture indexes, board prefixes, counted words and shortened texts. They are
 * called directly, with no counter or scene. Much of the data is input that matches nothing, which
 * must yield a neutral value instead of an exception.
 */
using static Vorda.Terminal.Static_Function;

namespace Vorda.Tests;

/// <summary>Results are texts: "07" is no "7", and neither case nor padding is forgiven.</summary>
public class DisplayFunctionTests
{
    /// <summary>
    /// The same text can differ by wheel: 12 is red on the full wheel and black on the mini one.
    /// The last flag turns black into white and leaves red alone. A text that matches no pocket
    /// counts as black, so the empty one becomes white when the flag is set.
    /// </summary>
    [Theory]
    [InlineData("00", true, false, "green")]
    [InlineData("36", true, true, "red")]
    [InlineData("12", false, false, "red")]
    [InlineData("12", true, false, "black")]
    [InlineData("12", true, true, "white")]
    [InlineData("11", false, true, "white")]
    [InlineData("11", true, false, "red")]
    [InlineData("07", false, false, "black")]
    [InlineData("", false, true, "white")]
    [InlineData(null, false, false, "black")]
    public void A_pocket_takes_its_colour_from_its_exact_text(string? result, bool mini, bool reverBlack, string colour) =>
        Assert.Equal(Colour(colour), RouletteColorByResult(result, mini, reverBlack));

    [Fact]
    public void Names_pictures_and_prefixes_are_found_by_the_exact_text_or_not_at_all()
    {
        Assert.Equal(["TARZAN", "", "", "", ""], new[] { "11", "13", "04", "", null }.Select(GetHorseNameByResult));
        // 0 is the answer for an unknown name, and the pictures found here have indexes above it.
        Assert.Equal([5, 1, 0, 0, 0], new[] { "Heart", "Anchor", "heart", "", null }.Select(GetImageIndexByName_CrownAnchor));
        // Only chances 1 and 2 belong to a lettered board; 3 covers both digits and gets no
        // prefix.
        Assert.Equal(["A-", "B-", "", "", "", ""], new[] { 1, 2, 3, 0, 4, -1 }.Select(GetBoardNameByChance));
        Assert.Equal(
            [Rgba.Red, Rgba.Black, Rgba.Black, Rgba.Red, Rgba.Black],
            [LC12ColorByResult("10"), LC12ColorByResult("3"), LC12ColorByResult("01"), LCHorseColorByResult("11"), LCHorseColorByResult("12")]);
    }

    /// <summary>
    /// The two games number their boards in opposite order: chance 1 is A- in Andar_Bahar but 2nd-
    /// in DoubleTwist, where chance 2 is 1st-. An item that already has its prefix comes back
    /// unchanged, so naming it twice does no harm. Two-digit items, null and other games pass
    /// through.
    /// </summary>
    [Theory]
    [InlineData(GameType.Andar_Bahar, "7", 1, "A-7")]
    [InlineData(GameType.Andar_Bahar, "7", 2, "B-7")]
    [InlineData(GameType.Andar_Bahar, "07", 3, "07")]
    [InlineData(GameType.Andar_Bahar, "A-7", 1, "A-7")]
    [InlineData(GameType.DoubleTwist, "7", 2, "1st-7")]
    [InlineData(GameType.DoubleTwist, "7", 1, "2nd-7")]
    [InlineData(GameType.DoubleTwist, "77", 3, "77")]
    [InlineData(GameType.DoubleTwist, "2nd-7", 1, "2nd-7")]
    [InlineData(GameType.DoubleTwist, "7", 0, "7")]
    [InlineData(GameType.DoubleTwist, null, 2, null)]
    [InlineData(GameType.Triple_Chance, "7", 1, "7")]
    [InlineData(GameType.LCHorse, "7", 1, "7")]
    public void A_digit_of_the_two_digit_games_is_named_with_its_board_once(GameType game, string? item, int chance, string? named) =>
        Assert.Equal(named, GetItemOnBoard(game, item, chance));

    /// <summary>
    /// The written number decides, not its value: a decimal keeps its trailing zeros, so 1.00m
    /// reads "1.00" and takes the plural although it equals 1m.
    /// </summary>
    [Fact]
    public void A_count_takes_the_singular_only_when_it_reads_one() => Assert.Equal(
        ["1 point", "2 points", "0 points", "1.00 points", "0.5 points", "1 ticket"],
        [
            RowText.Counted(1m, "point"), RowText.Counted(2, "point"), RowText.Counted(0, "point"), RowText.Counted(1.00m, "point"),
            RowText.Counted("0.5", "point"), RowText.Counted(1, "ticket"),
        ]);

    [Fact]
    public void An_error_text_is_cut_to_its_first_hundred_characters()
    {
        // 150 characters, so the cut at 100 must really drop some. Nothing is added to mark the
        // cut.
        string longText = string.Concat(Enumerable.Repeat("0123456789", 15));

        Assert.Equal(longText[..100], TruncateLongString(longText, 100));
        Assert.Equal(longText[..40], TruncateLongString(longText[..40], 100));
        Assert.Equal("", TruncateLongString("", 100));
        Assert.Null(TruncateLongString(null, 100));
    }

    /// <summary>
    /// Attribute arguments must be constants, so the rows carry a colour's name. Any name but the
    /// three listed gives black.
    /// </summary>
    private static Rgba Colour(string name) => name switch
    {
        "green" => Rgba.Green,
        "red" => Rgba.Red,
        "white" => Rgba.White,
        _ => Rgba.Black,
    };
}
