namespace Vorda.Scenes;

internal static class PictureBoards
{
    public static SceneObject Zodiac(Board board) => new();
    public static SceneObject CrownAndAnchor(Board board) => new();
    public static SceneObject Horses(Board board) => new();
}
