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
    /// <param name="abreastNow">For a grid that changes its number of columns: how many it has, never more than <paramref name="abreast"/>.</param>
    public Column Over(ScrollView grid, int abreast = 1, Func<int>? abreastNow = null)
    {
        grid.Highlights = Surfaces.Highlights() with { Hover = null, Pressed = null };
        var headings = new Row { Gap = Spacing(abreast), CloseGaps = true }
            .With(Enumerable.Range(0, abreast).Select(_ => Line(column => Ui.Caption(column.Heading, column.Align))))
            .Tall(22).Padded(new Insets(0, 0, Ui.ScrollBarWidth, 0));
        if (abreastNow is not null)
            grid.With(new Follower(() => headings.Children.Index().ToList().ForEach(line => line.Item.Active = line.Index < abreastNow())));
        return Ui.Column(4, headings, grid);
    }

    /// <summary>How tall a grid is that shows <paramref name="rows"/> lines of rows; a fraction hints that there are more.</summary>
    public static float GridHeight(float rows, int abreast) => rows * RowHeight + (rows - 1) * Spacing(abreast);

    /// <summary>How wide a grid is whose rows, <paramref name="abreast"/> side by side, are each this wide.</summary>
    public static float GridWidth(float rowWidth, int abreast) => abreast * rowWidth + (abreast - 1) * Spacing(abreast) + Ui.ScrollBarWidth;

    // Rows that stand side by side need a wider gap, or they read as one.
    private static float Spacing(int abreast) => abreast > 1 ? 8 : 2;

    private Row Line(Func<TableColumn, SceneObject> cell) =>
        Ui.Row(Gap, columns.Select(column => cell(column).Growing(column.Share))).Padded(Edges);
}
