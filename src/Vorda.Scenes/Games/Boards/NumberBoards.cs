namespace Vorda.Scenes;

internal static class NumberBoards
{
    public static SceneObject OneDigit(Board board) => new();
    public static SceneObject RouletteTable(Board board) => new();
    public static SceneObject Twelve(Board board) => new();
    public static SceneObject Ten(Board board) => new();
}
