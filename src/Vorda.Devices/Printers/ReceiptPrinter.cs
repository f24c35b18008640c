/*
 * Records a slip as a list of steps and prints nothing until testCutting hands that list to the
 * line, to be run against a new EscPosWriter. A subclass names the transport and may change
 * Alignment and Style, which last until the cut. Settings must be made before the text or picture
 * they are for.
 */
namespace Vorda.Devices;

/// <summary>Collects a slip's calls on the main loop; its pictures and bytes are made on the link's worker.</summary>
internal abstract class ReceiptPrinter(PrinterLine line, DeviceThreads threads) : IReceiptPrinter
{
    private List<Action<EscPosWriter>> steps = [];

    protected PrinterLine Line => line;
    protected DeviceThreads Threads => threads;
    protected abstract PrinterTransport Transport { get; }
    protected AlignType Alignment { get; set; } = AlignType.LEFT;
    protected PrintStyle Style { get; set; }

    public void setCenter(bool centred) => Alignment = AlignmentOf(centred);

    /// <summary>
    /// The file is read only when the step runs, after the cut, so it has to stay in place until
    /// then.
    /// </summary>
    public void printImage(string path, bool dither) => AddPicture(() =>
    {
        var picture = Raster.Load(path, dither);
        if (picture is null)
        {
            threads.Log($"The receipt logo {path} cannot be read.");
            // This runs on the link's worker, but the listener belongs to the main loop.
            threads.Post(OnImageMissing);
        }
        return picture;
    });

    // A heading keeps its width, or the longer titles would not fit the roll.
    public void printText(string text, bool bold, bool underline, bool heading, bool centred) => AddText(
        text,
        (bold || heading ? PrintStyle.Bold : 0) | (underline ? PrintStyle.Underline : 0) | (heading ? PrintStyle.Tall : 0),
        AlignmentOf(centred));

    public void printQRCode(string text) => AddPicture(() => Raster.QrCode(text));

    public SlipProgress Progress => line.Progress;

    public void testCutting(Action<SlipOutcome>? outcome = null)
    {
        var slip = steps;
        (steps, Alignment, Style) = ([], AlignType.LEFT, PrintStyle.Plain);
        line.Send(Transport, () =>
        {
            var writer = new EscPosWriter();
            slip.ForEach(step => step(writer));
            writer.Cut();
            return writer.Bytes;
        }, outcome);
    }

    /// <summary>The slip is printed without the picture.</summary>
    protected virtual void OnImageMissing()
    {
    }

    protected void AddText(string text, PrintStyle style, AlignType alignment) => steps.Add(writer => writer.Text(text, style, alignment));

    private static AlignType AlignmentOf(bool centred) => centred ? AlignType.CENTER : AlignType.LEFT;

    private void AddPicture(Func<Raster?> make)
    {
        // Copied now, because the cut resets Alignment before the step runs: setCenter(true),
        // printImage, testCutting still gives a centred picture.
        var alignment = Alignment;
        steps.Add(writer =>
        {
            if (make() is { } picture)
                writer.Picture(picture, alignment);
        });
    }
}
