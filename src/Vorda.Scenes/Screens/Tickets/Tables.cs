/*
 * Defines, for each list, the columns with their headings, width shares and styles, and the extra
 * objects that a row carries beside its text. A column's first string names the cell, and
 * pictures, marks and plates are named objects too, so these strings tie the layout to whatever
 * fills the rows. The tabs and popups use a table twice: Rows or Cells for the rows, and Over for
 * the layout around the grid. Small helpers make the recurring kinds of column, and a with
 * expression then changes a single column without touching the helper's other users.
 */
using static Vorda.Scenes.TableColumn;

namespace Vorda.Scenes;

/// <summary>The columns of the ticket screen's lists.</summary>
internal static class Tables
{
    /// <summary>
    /// One sprite serves every pill, instead of a new plate for each row.
    /// </summary>
    private static readonly Sprite Pill = Surfaces.Plate(Rgba.White, Rgba.White, 14);
    /// <summary>
    /// Must stay above the tables: static initializers run from top to bottom, and PointLog reads
    /// this while it is being built. Declared below, it would still hold its default value there.
    /// </summary>
    private static readonly Rgba Gain = Palette.Green.Lighter(0.25f);

    /// <summary>
    /// The number after the heading is the column's share. These add up to 10.8, of which the two
    /// moments and the result take 1.75 each, so widening one column takes room from the others.
    /// </summary>
    public static Table Tickets { get; } = new(
        new("TicketID", "TICKET", 1.1f) { Style = Typo.Strong, Dress = id => new Row { Gap = 6, CloseGaps = true }.With(id, NotPrinted()) },
        new("GameID", "DRAW", 0.8f),
        Figure("PlayPoint", "PLAY", 0.6f),
        Figure("WinPoint", "WIN", 0.75f) with { Style = Typo.Strong, Colour = Palette.Gold },
        Figure("EndPoint", "END POINT", 0.8f),
        new("ClaimStatus", "STATUS", 1f) { Align = Anchor.Centre },
        Pictured("Result", "RESULT", "ResultImg", 1.75f),
        Multiplier(0.5f),
        Moment("DrawTime", "DRAW TIME", 1.75f),
        Moment("TicketTime", "SOLD AT", 1.75f));

    /// <summary>
    /// The "Won" cell is stacked on the points, so it exists by name in the row without having a
    /// heading or a share.
    /// </summary>
    public static Table Bets { get; } = new(
        Pictured("Item", "BET", "ItemImg", 1.5f),
        Figure("Count", "POINTS") with { Colour = Palette.Gold, Dress = points => Ui.Stack(points, Unused("Won")) });

    /// <summary>
    /// The shares add up to 4, half of which goes to the draw time.
    /// </summary>
    public static Table Results { get; } = new(
        new("DrawTime", "DRAW TIME", 2),
        Pictured("Result", "RESULT", "ResultImg", 1.4f),
        Multiplier(0.6f));

    public static Table PointLog { get; } = new(
        new("DnT", "TIME", 0.8f),
        new("TicketAdjType", "KIND", 1.1f) { Align = Anchor.Centre, Style = Typo.Button, Dress = OnPill },
        Figure("TicketID", "TICKET", 0.8f),
        new("GameName", "GAME", 1.6f) { Align = Anchor.Centre },
        Figure("PrevBal", "BEFORE") with { Colour = Palette.Muted },
        Figure("AddPoint", "ADDED") with { Colour = Gain },
        Figure("MinusPoint", "TAKEN OFF") with { Colour = Palette.Red.Lighter(0.5f) },
        Figure("NewBal", "BALANCE") with { Style = Typo.Strong, Colour = Palette.Gold });

    /// <summary>
    /// "UnclaimPoint" shares the place of the claimed figure in the same way as "Won" does in Bets.
    /// </summary>
    public static Table Report { get; } = new(
        new("SaleDate", "DATE") { Style = Typo.Strong },
        new("RetailerName", "RETAILER", 1.6f) { Colour = Palette.Muted },
        Figure("SalePoint", "SALES"),
        Figure("WinPoint", "WINS"),
        Figure("ClaimPoint", "CLAIMED") with { Dress = claimed => Ui.Stack(claimed, Unused("UnclaimPoint")) },
        Figure("EndPoint", "END POINT"),
        Figure("Commi", "COMMISSION"),
        Figure("NTP", "NTP") with { Style = Typo.Strong, Colour = Palette.Gold });

    public static Sprite[] CardPictures() => ResultArt.Pictures(GameType.Card_Joker);

    /// <summary>
    /// Used by both Tickets and Results; only the share differs between them.
    /// </summary>
    private static TableColumn Multiplier(float share) =>
        new("Multiply", "MULTI", share) { Style = Typo.Strong, Colour = Palette.Gold };

    /// <summary>
    /// Starts from Figure and replaces its style and colour, so other changes to Figure reach these
    /// columns too.
    /// </summary>
    private static TableColumn Moment(string cell, string heading, float share) =>
        Figure(cell, heading, share) with { Style = Typo.Note with { Size = 15 }, Colour = Palette.Muted.Lighter(0.25f) };

    // A row without a picture gives its room to the text, which for three dice is long.
    private static TableColumn Pictured(string cell, string heading, string picture, float share) => new(cell, heading, share)
    {
        Style = Typo.Strong,
        Dress = code => new Row { Gap = 8, CloseGaps = true }.With(new Image().Named(picture).Sized(50, 34).Hidden(), code),
    };

    // In red, as the notice names them, beside the number of a ticket still to be reprinted; its status stays in sight.
    private static Image NotPrinted() => new Image(Surfaces.Plate(Palette.Red, Palette.Red.Darker(0.2f), 13)).Named("NotPrinted")
        .Sized(26, 26).Aligned(Anchor.Centre).Hidden().With(Ui.Icon(Icon.Printer, Palette.Text, 16).Aligned(Anchor.Centre));

    /// <summary>
    /// The label goes inside the plate and keeps the column's style; the plate takes the cell's
    /// place in the row.
    /// </summary>
    private static Image OnPill(Label kind) => new Image(Pill).Named("BackgroundImage").Tall(28).Padded((8, 0)).With(kind);

    /// <summary>A cell that its row always leaves empty, and that so needs no column.</summary>
    private static Label Unused(string cell) => Ui.Text("", Typo.Body).Named(cell);
}
