namespace Vorda.Scenes;

internal static class CardBoards
{
    public static SceneObject Faces(Board board) => new();
    public static SceneObject FullDeck(Board board) => new();
    public static SceneObject Groups(Board board) => new();
}
