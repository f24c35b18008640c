using SkiaSharp;
using Vorda.Stage;

namespace Vorda.Practice;

/// <summary>How a slip is held before the camera.</summary>
/// <param name="Scale">Pixels to the printer's dot.</param>
/// <param name="Blur">How far out of focus, in pixels.</param>
public sealed record SlipPose(float Degrees = -7, float Scale = 0.8f, float Blur = 0.6f);

/// <summary>
/// A camera over the counter, where the last printed slip lies. It sends a picture when opened and whenever the
/// view changes.
/// </summary>
/// <param name="startWorker">Where the first picture is drawn; without it, at once on the caller's thread.</param>
public sealed class PracticeCamera(PracticePrinter printer, Action<Action>? startWorker = null) : ICamera
{
    private const int Width = 640;
    private const int Height = 480;

    private event Action<PrintedSlip?>? ViewChanged;

    /// <summary>Set to stand for a machine whose camera is missing or forbidden.</summary>
    public CameraFault? Fault { get; set; }

    public bool IsOpen => ViewChanged is not null;

    public IDisposable Open(Action<CameraFrame> onFrame, Action<CameraFault> onFault, Func<bool> isWatched)
    {
        void Send(PrintedSlip? slip) => onFrame(Photograph(slip, new SlipPose()));

        if (Fault is { } fault)
        {
            onFault(fault);
            return new Viewer(() => { });
        }

        ViewChanged += Send;
        printer.Printed += Send;
        (startWorker ?? (work => work()))(() => Show(printer.LastSlip));
        return new Viewer(() =>
        {
            ViewChanged -= Send;
            printer.Printed -= Send;
        });
    }

    /// <summary>Holds another slip, or none, before the open camera.</summary>
    public void Show(PrintedSlip? slip) => ViewChanged?.Invoke(slip);

    /// <summary>The slip on the counter with its code in the middle, a little dim and unevenly lit.</summary>
    public static CameraFrame Photograph(PrintedSlip? slip, SlipPose pose)
    {
        var view = SKRect.Create(Width, Height);
        using var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var counter = Paints.Vertical(view, Palette.Line, Palette.Panel);
        canvas.DrawRect(view, counter);
        if (slip is not null)
            Lay(canvas, slip, pose);

        using var shade = Paints.Radial(new SKPoint(Width * 0.4f, Height * 0.3f), Width, Rgba.Hex(0xF0F0F0), Rgba.Hex(0x808080));
        shade.BlendMode = SKBlendMode.Multiply;
        canvas.DrawRect(view, shade);
        return new CameraFrame(Width, Height, picture.Bytes);
    }

    private static void Lay(SKCanvas canvas, PrintedSlip slip, SlipPose pose)
    {
        using var paper = slip.Render();
        using var blur = SKImageFilter.CreateBlur(pose.Blur, pose.Blur);
        using var lens = new SKPaint { ImageFilter = blur };
        using var smoothEdges = new SKPaint { IsAntialias = true };
        canvas.SaveLayer(lens);
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.RotateDegrees(pose.Degrees);
        canvas.Scale(pose.Scale);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(paper, -paper.Width / 2f, -(slip.CodeCentre() ?? paper.Height / 2), sampling, smoothEdges);
        canvas.Restore();
    }

    private sealed class Viewer(Action close) : IDisposable
    {
        public void Dispose() => close();
    }
}
