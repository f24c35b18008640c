namespace Vorda.Scenes;

/// <summary>The terminal's widgets in the terminal's look. What has no size fills the room that its parent offers.</summary>
public static partial class Ui
{
    public const float ControlHeight = 48;

    public static Row Row(float gap, params IEnumerable<SceneObject?> children) => new Row { Gap = gap }.With(children);

    public static Column Column(float gap, params IEnumerable<SceneObject?> children) => new Column { Gap = gap }.With(children);

    /// <summary>Children on top of each other.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject?> children) => new SceneObject().With(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => new();

    public static Block Rule() => new Block(Palette.Line).Tall(1);

    public static Image Panel(params IEnumerable<SceneObject?> children) => new Image(Surfaces.Panel).Padded(20).With(children);

    public static Image Icon(Icon icon, Rgba colour, float size = 22) => new Image(Icons.Of(icon, colour)).Sized(size, size);

    /// <summary>One line, as tall as its style needs; left-aligned unless told otherwise.</summary>
    public static Label Text(string text, TextStyle style, Rgba? colour = null, Anchor? align = null) =>
        new Label(style) { Text = text, Color = colour ?? Palette.Text, TextAlign = align ?? Anchor.Left }
            .Tall(MathF.Ceiling(style.LineHeight));

    /// <summary>One line in the middle of its room.</summary>
    public static Label Centred(string text, TextStyle style, Rgba? colour = null) => Text(text, style, colour, Anchor.Centre);

    public static Label Caption(string text, Anchor? align = null) => Text(text, Typo.Caption, Palette.Muted, align);

    /// <summary>Running text that fills its room.</summary>
    public static Label Paragraph(string text, TextStyle? style = null, Rgba? colour = null, Anchor? align = null) =>
        new(style ?? Typo.Body) { Text = text, Color = colour ?? Palette.Muted, TextAlign = align ?? Anchor.TopLeft, Wrap = true };

    /// <summary>A caption over a figure or a control, which must have a height.</summary>
    public static Column Captioned(string caption, SceneObject item, float gap = 4, Anchor? align = null)
    {
        var label = Caption(caption, align);
        return Column(gap, label, item).Tall(label.Height!.Value + gap + item.Height!.Value);
    }
}
