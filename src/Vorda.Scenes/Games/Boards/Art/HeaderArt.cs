namespace Vorda.Scenes;

/// <summary>A header shows what the cards of its line have in common, and otherwise points along the line.</summary>
internal static class HeaderArt
{
    /// <param name="leads">The header stands before its cells: to their left, or above them.</param>
    public static Sprite Face(GameDefinition game, PlaceKind kind, string[] items, bool leads) => new((canvas, box) =>
    {
        BoardArt.Inlay(game).Paint(canvas, box);
        float size = Math.Min(26, 0.72f * Math.Min(box.Width, box.Height));
        var middle = Sketch.Square(box.MidX, box.MidY, size);
        switch (Shared(game.Type, items))
        {
            case "":
                canvas.RotateDegrees((kind == PlaceKind.RowHeader ? 0 : 90) + (leads ? 0 : 180), box.MidX, box.MidY);
                Icons.Draw(canvas, Icon.ChevronRight, middle, game.Accent);
                break;
            case "H" or "S" or "D" or "C":
                SuitArt.Draw(canvas, items[0][^1], middle, game.Accent);
                break;
            case var card when CardArt.IsCard(card):
                CardArt.DrawMark(canvas, card, box.Inset(0.17f), game.Accent);
                break;
            case var text:
                canvas.DrawCentred(text, new(box.MidX, box.MidY), size, game.Accent, maxWidth: box.Width - 10);
                break;
        }
    });

    private static string Shared(GameType game, string[] items)
    {
        string Same(Range part) => items.All(item => item[part] == items[0][part]) ? items[0][part] : "";

        return game == GameType.Card120 ? Same(..2) + Same(2..) : CardArt.IsCard(items[0]) ? Same(..^1) + Same(^1..) : "";
    }
}
