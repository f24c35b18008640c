namespace Vorda.Scenes;

/// <summary>Fades a button that the draw cycle does not look after, for as long as input is locked.</summary>
internal sealed class WhileUnlocked : SceneObject
{
    private readonly Control button;

    public WhileUnlocked(Control button) => Children.Add(this.button = button);

    protected override void Update() => button.Interactable = !Static_RuntimeVariable.LockUserInput;
}
