namespace Vorda.Terminal;

/// <summary>The notice that the lobby shows once after each login.</summary>
public sealed class GamePopupScript : SceneObject
{
    public void ToggleWindow(bool IsActive) => Active = IsActive;

    public void CloseGamePopup() => Active = false;
}
