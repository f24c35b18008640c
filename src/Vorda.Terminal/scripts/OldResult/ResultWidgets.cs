namespace Vorda.Terminal;

/// <summary>What the widgets that show a result have in common.</summary>
internal static class ResultWidgets
{
    /// <summary>From pictures in the order of the game's catalogue, the one of a result; null when it has none.</summary>
    public static Sprite? PictureOf(this Sprite[]? pictures, GameType game, string? result) =>
        pictures?.ElementAtOrDefault(Static_ResultList.AllResults(game).IndexOf(result ?? ""));

    public static void Write(this Label? label, string? text, Rgba colour)
    {
        label?.Text = text;
        label?.Color = colour;
    }
}
