namespace Vorda.Scenes;

/// <summary>The frames that screens and windows stand in.</summary>
public static class Page
{
    public const float HeaderHeight = 64;

    /// <summary>The ground of a screen. A window of another shape than the canvas shows its outer colour on either side.</summary>
    public static Image Backdrop() => new(Surfaces.Backdrop) { Surround = Palette.Ink };

    /// <summary>A screen: the header with the brand, the title and the tools at its right, over the content.</summary>
    public static SceneObject Titled(string title, SceneObject content, params IEnumerable<SceneObject?> tools) => Backdrop().With(
        Ui.Column(0,
            new Image(Surfaces.HeaderBar).Tall(HeaderHeight).Padded(new Insets(20, 0, 12, 2)).With(
                Ui.Row(12,
                [
                    new Image(BrandArt.Emblem).Sized(40, 40),
                    Ui.Text(Static_BrandVariable.BrandName, Typo.Heading, Palette.Gold).Wide(158),
                    new Block(Palette.Line).Sized(1, 28),
                    Ui.Text(title, Typo.Heading).Aligned(Anchor.Left, (6, 0)),
                    .. tools,
                ])),
            Ui.Stack(content).Padded(16)));

    /// <summary>Dims the screen behind a window and keeps the pointer from it.</summary>
    public static Block Veil() => new(Palette.Ink.Darker(0.4f).Faded(0.72f)) { TakesPointer = true };

    /// <summary>A window in the middle of a veiled screen, with its title and a close button.</summary>
    public static SceneObject Window(string title, float width, float height, Action onClose, SceneObject content) =>
        Window(title, width, height, onClose, content, out _);

    /// <inheritdoc cref="Window(string, float, float, Action, SceneObject)"/>
    /// <param name="frame">The window itself, for one that sizes itself to its content.</param>
    public static SceneObject Window(string title, float width, float height, Action onClose, SceneObject content, out Image frame) =>
        Veil().With(
            frame = new Image(Surfaces.Window).Sized(width, height).Padded(new Insets(24, 16, 24, 24)).With(
                new Entrance(),
                Ui.Column(12,
                    Ui.Row(12, Ui.Text(title, Typo.Heading, Palette.Gold), Ui.IconButton("Close", Icon.Close, onClose)).Tall(44),
                    content)));
}
