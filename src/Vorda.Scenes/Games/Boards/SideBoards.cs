namespace Vorda.Scenes;

internal static class SideBoards
{
    public static SceneObject SidesAndCard(Board board) => new();
    public static SceneObject Sides(Board board) => new();
    public static SceneObject OneSide(Board board) => new();
}
