namespace Vorda.Terminal;

public sealed class MessageScript : SceneObject
{
    public void CloseButtonClick_BackToGameSelection() => Host.LoadScene(Static_FixedVariable.SceneName_GameSelection);
}
