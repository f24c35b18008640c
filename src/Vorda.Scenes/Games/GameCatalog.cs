namespace Vorda.Scenes;

/// <summary>Every game screen.</summary>
public static class GameCatalog
{
    public static IReadOnlyList<GameDefinition> All { get; } =
    [
    ];

    public static GameDefinition? Find(string sceneName) => All.FirstOrDefault(game => game.SceneName == sceneName);
}
