namespace Vorda.Terminal;

/// <summary>A popup that gets out of the way of the pointer.</summary>
public sealed class PlayCardsPopup : Image
{
    public PlayCardsPopup() => TakesPointer = true;

    protected override void OnPointerEnter(PointerEvent pointer) => Active = false;
}
