namespace Vorda.Scenes;

/// <summary>A label that shows the picture its text stands for: a spade for "S", a card for "A1JH".</summary>
internal sealed class PictureLabel(Func<string, Sprite> picture) : Label(Typo.Caption)
{
    protected override void Draw(Painter painter) => painter.DrawSprite(picture(Text), painter.Box);
}
