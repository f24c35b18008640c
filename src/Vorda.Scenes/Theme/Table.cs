namespace Vorda.Scenes;

/// <summary>One column of a table. <paramref name="Cell"/> is the name by which a row's holder finds its text.</summary>
public sealed record TableColumn(string Cell, string Heading, float Share = 1)
{
    public Anchor Align { get; init; } = Anchor.Left;
    public TextStyle Style { get; init; } = Typo.Body;
    public Rgba Colour { get; init; } = Palette.Text;

    /// <summary>Puts the text with whatever else the cell holds.</summary>
    public Func<Label, SceneObject> Dress { get; init; } = text => text;

    /// <summary>Right-aligned, so that the digits of a column stand under each other.</summary>
    public static TableColumn Figure(string cell, string heading, float share = 1) => new(cell, heading, share) { Align = Anchor.Right };
}

/// <summary>Makes the headings and the rows of a list from the same columns, so that they always line up.</summary>
public sealed class Table(params TableColumn[] columns)
{
    private const float RowHeight = 44;
    private const float Gap = 16;
    private const float RowRadius = 6;

    private static readonly Insets Edges = (14, 0);

    public static Sprite RowPlate { get; } = Surfaces.Plate(Palette.Raised.Darker(0.1f), Palette.Raised, RowRadius);

    public static Sprite SelectedPlate { get; } =
        Surfaces.Plate(Palette.Blue.Darker(0.3f), Palette.Blue.Darker(0.5f), Palette.Gold, RowRadius);

    public static Highlights RowHighlights => Surfaces.Highlights(RowRadius);

    /// <summary>The cells of one row, to be laid on its plate.</summary>
    public Row Cells() => Line(column => column.Dress(Ui.Text("", column.Style, column.Colour, column.Align).Named(column.Cell)));

    /// <summary>Without <paramref name="row"/>, a row is its cells on the usual plate.</summary>
    public GridParams Rows(string whenEmpty, Func<SceneObject>? row = null, int abreast = 1) =>
        Ui.ListOf(row ?? (() => new Image(RowPlate).With(Cells())), RowHeight, whenEmpty, abreast, Spacing(abreast));

    /// <summary>The grid under its headings; <paramref name="abreast"/> is the number of rows that it shows side by side.</summary>
    public Column Over(ScrollView grid, int abreast = 1)
    {
        grid.Highlights = Surfaces.Highlights() with { Hover = null, Pressed = null };
        var headings = Enumerable.Range(0, abreast).Select(_ => Line(column => Ui.Caption(column.Heading, column.Align)));
        return Ui.Column(4, Ui.Row(Spacing(abreast), headings).Tall(22).Padded(new Insets(0, 0, Ui.ScrollBarWidth, 0)), grid);
    }

    // Rows that stand side by side need a wider gap, or they read as one.
    private static float Spacing(int abreast) => abreast > 1 ? 8 : 2;

    private Row Line(Func<TableColumn, SceneObject> cell) =>
        Ui.Row(Gap, columns.Select(column => cell(column).Growing(column.Share))).Padded(Edges);
}
