using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The embedded typeface, so that every counter shows the same letters.</summary>
public static class Fonts
{
    public static SKTypeface Regular { get; } = Load("Regular");
    public static SKTypeface Medium { get; } = Load("Medium");
    public static SKTypeface Bold { get; } = Load("Bold");

    private static SKTypeface Load(string weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf")!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
