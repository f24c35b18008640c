namespace Vorda.Scenes;

/// <summary>The frame that every game stands in.</summary>
public static class GameScreen
{
    public static SceneObject Build(GameDefinition game) => Page.Titled(game.Title, Ui.Spacer());
}
