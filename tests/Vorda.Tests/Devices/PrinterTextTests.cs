/*
 * Checks how text is broken to a number of columns by fitting ASCII bytes and comparing the lines
 * that come back.
 */
using System.Text;
using Vorda.Devices;

namespace Vorda.Tests;

public sealed class PrinterTextTests
{
    /// <summary>
    /// At 16 columns "Draw Name:" stands alone and its three spaces are dropped at the break. A
    /// word longer than the roll is cut at the width, and leading spaces count as columns.
    /// </summary>
    [Theory]
    [InlineData("Game ID:   12", 16, "Game ID:   12")]
    [InlineData("Draw Name:   Lucky Wheel Of Fortune", 16, "Draw Name:\nLucky Wheel Of\nFortune")]
    [InlineData("Terminal Name:   R1042", 12, "Terminal\nName:\nR1042")]
    [InlineData("  Indented line here", 8, "  Indent\ned line\nhere")]
    [InlineData("Agent:   Supercalifragilistic", 12, "Agent:\nSupercalifra\ngilistic")]
    [InlineData("Nospacesatalltobreak", 8, "Nospaces\natalltob\nreak")]
    [InlineData("one two three\nfour", 8, "one two\nthree\nfour")]
    [InlineData("A: b", 2, "A:\nb")]
    [InlineData("            \nx", 4, "\nx")]
    public void A_line_wider_than_the_roll_breaks_at_a_space_and_keeps_its_label_whole(string text, int columns, string printed)
    {
        byte[] fitted = PrinterText.Fit(Encoding.ASCII.GetBytes(text), columns);

        Assert.Equal(printed, Encoding.ASCII.GetString(fitted));
        Assert.All(printed.Split('\n'), line => Assert.InRange(line.Length, 0, columns));
    }
}
