namespace Vorda.Scenes;

internal static class DigitBoards
{
    public static SceneObject TwoDigits(Board board) => new();
    public static SceneObject TwoDigitsTwist(Board board) => new();
    public static SceneObject ThreeDigits(Board board) => new();
}
