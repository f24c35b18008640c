using System.Numerics;
using SkiaSharp;

namespace Vorda.Tests;

// What a retailer sees.
public sealed partial class Counter
{
    private Screen? window;

    public Viewport Viewport { get; set; } = new(1280, 720);

    public List<string> Texts => [.. All<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>The lines of the frontmost toast as they are drawn, joined; null when none is shown.</summary>
    public string? Toast => ToastLines is { Count: > 0 } lines ? string.Join('\n', lines.Select(line => line.Text)) : null;

    /// <summary>Each line that the frontmost toast draws, with the kind whose ink it is written in.</summary>
    public List<(string Text, ErrorSeverity Ink)> ToastLines => All<popupScript>().LastOrDefault() is { } surface
        ? [.. surface.FindAll<Label>().Where(label => label.Wrap && label.Text.Length > 0)
            .Select(label => (label.Text, Enum.GetValues<ErrorSeverity>().First(kind => surface.InkOf(kind) == label.Color)))]
        : [];

    /// <summary>The caption and button of the error box; null when it is not shown.</summary>
    public (string Caption, string Button)? Error =>
        All<ErrorMessageBox>().LastOrDefault() is { } box ? (box.txtCaption.Text, box.txtButtonText.Text) : null;

    public List<T> All<T>(bool includeHidden = false) => Host.Root.FindAll<T>(includeHidden);

    /// <summary>The first <typeparamref name="T"/> of the scene, shown or not.</summary>
    public T The<T>() where T : class =>
        Host.Find<T>(includeHidden: true) ?? throw new InvalidOperationException($"{Host.SceneName} has no {typeof(T).Name}.");

    public SceneObject Named(string nameOrText) =>
        All<SceneObject>().FindLast(item => item.Name == nameOrText)
        ?? All<Label>().FindLast(label => label.Text == nameOrText)
        ?? throw new InvalidOperationException($"Nothing on {Host.SceneName} is called \"{nameOrText}\". It shows: {string.Join(" | ", Texts)}");

    /// <summary>The window's pixels, as the last <see cref="Draw"/> left them.</summary>
    public SKBitmap Pixels => window!.Bitmap;

    /// <summary>Brings the pixels up to date the way the window does, and returns the areas that had changed.</summary>
    public IReadOnlyList<SKRectI> Draw()
    {
        if (window?.Viewport != Viewport)
        {
            window?.Dispose();
            window = new Screen(Viewport);
        }

        return Host.Renderer.Render(window.Canvas, Viewport);
    }

    public SKColor PixelAt(Vector2 point)
    {
        Draw();
        var pixel = Vector2.Transform(point, Viewport.ToPixels);
        return Pixels.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Writes the screen to artifacts/screens, as the scene's name and the state's. A text that does not fit fails the test.</summary>
    public Counter Screenshot(string? state = null)
    {
        Draw();
        using (var file = File.Create(Machine.Artifact("screens", $"{Host.SceneName}{(state is null ? "" : "-" + state)}.png")))
        using (var pixels = Pixels.PeekPixels())
            pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        faults.AddRange(All<Label>().Where(label => label.IsCut).Select(label => $"\"{label.Text}\" does not fit on {Host.SceneName}."));
        return this;
    }

    /// <summary>The colour of the darkest pixel in the area: the ink of text written on a light plate.</summary>
    public Rgba Ink(Rect area)
    {
        Draw();
        var box = area.Transformed(Viewport.ToPixels);
        var darkest = SKColors.White;
        for (int y = (int)box.Y; y < (int)box.Bottom; y++)
        {
            for (int x = (int)box.X; x < (int)box.Right; x++)
            {
                var pixel = Pixels.GetPixel(x, y);
                if (pixel.Red + pixel.Green + pixel.Blue < darkest.Red + darkest.Green + darkest.Blue)
                    darkest = pixel;
            }
        }
        return new(darkest.Red / 255f, darkest.Green / 255f, darkest.Blue / 255f);
    }

    private sealed class Screen : IDisposable
    {
        public Screen(Viewport viewport)
        {
            Viewport = viewport;
            Bitmap = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            Canvas = new SKCanvas(Bitmap);
        }

        public Viewport Viewport { get; }
        public SKBitmap Bitmap { get; }
        public SKCanvas Canvas { get; }

        public void Dispose()
        {
            Canvas.Dispose();
            Bitmap.Dispose();
        }
    }
}
