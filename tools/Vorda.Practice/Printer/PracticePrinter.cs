using System.Diagnostics.CodeAnalysis;
using Vorda.Devices;

namespace Vorda.Practice;

/// <summary>
/// A printer that is both paired and plugged in. It stands where the machine's ports would, under the real components,
/// and turns the bytes that reach it into slips.
/// </summary>
/// <param name="startWorker">Where the links' work runs; without it, at once on the caller's thread.</param>
[SuppressMessage("Design", "CA1001", Justification = "A connection belongs to the link that opened it.")]
public sealed partial class PracticePrinter(Action<Action>? startWorker = null)
{
    private const int SlipsKept = 64;
    private const int BytesKept = 1 << 18;

    private readonly Lock gate = new();
    private readonly Queue<PrintedSlip> slips = [];
    private readonly List<byte> taken = [];
    private List<Action>? heldWork;

    /// <summary>Raised on the link's worker for every slip, torn ones included.</summary>
    public event Action<PrintedSlip>? Printed;

    public int SlipCount => LastSlip?.Number ?? 0;

    public PrintedSlip? LastSlip { get; private set; }

    /// <summary>The latest few dozen slips, oldest first.</summary>
    public IReadOnlyList<PrintedSlip> Slips
    {
        get
        {
            lock (gate)
                return [.. slips];
        }
    }

    /// <summary>The last bytes that reached the printer, on any link, oldest first.</summary>
    public byte[] BytesTaken
    {
        get
        {
            lock (gate)
                return [.. taken];
        }
    }

    public void ForgetBytes()
    {
        lock (gate)
            taken.Clear();
    }

    /// <summary>Stores the preferences that choosing this printer on the settings screen would.</summary>
    public static void Choose(PrinterTransport transport, Action<string, string> store)
    {
        bool usb = transport == PrinterTransport.Usb;
        store(Static_FixedVariable.key_PrinterMode, usb ? PrinterModeSetting.USB : PrinterModeSetting.Bluetooth);
        store(Static_FixedVariable.key_PrinterAddress, usb ? UsbAddress : BluetoothAddress);
        store(Static_FixedVariable.key_PrinterName, usb ? UsbAddress : Name);
    }

    /// <summary>The terminal's real components, on this printer.</summary>
    public PrinterDevices CreateDevices(Action<Action> post, Action<string> log) =>
        new(this, this, new DeviceThreads(post, StartWorker, log));

    /// <summary>From now on writes each slip as a picture into the folder and tells its path.</summary>
    public void SaveSlipsTo(string folder, TimeProvider clock, Action<string> tell) => Printed += slip =>
    {
        string path = Path.GetFullPath(Path.Combine(folder, $"{clock.GetLocalNow():yyyyMMdd-HHmmss}-{slip.Number:000}.png"));
        try
        {
            Directory.CreateDirectory(folder);
            slip.SavePng(path);
            tell($"Printed {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            tell($"The slip's picture cannot be saved: {error.Message}");
        }
    };

    /// <summary>Takes and answers nothing until <see cref="Resume"/>, like a printer that is out of paper.</summary>
    public void Stall()
    {
        lock (gate)
            heldWork ??= [];
    }

    public void Resume()
    {
        List<Action>? held;
        lock (gate)
            (held, heldWork) = (heldWork, null);
        held?.ForEach(StartWorker);
    }

    private void StartWorker(Action work)
    {
        lock (gate)
        {
            if (heldWork is not null)
            {
                heldWork.Add(work);
                return;
            }
        }

        if (startWorker is null)
            work();
        else
            startWorker(work);
    }

    private void Take(ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            taken.AddRange(bytes);
            if (taken.Count > BytesKept)
                taken.RemoveRange(0, taken.Count - BytesKept);
        }
    }

    private void Eject(IReadOnlyList<SlipRow> rows, bool whole)
    {
        PrintedSlip slip;
        lock (gate)
        {
            LastSlip = slip = new PrintedSlip(SlipCount + 1, rows, whole);
            slips.Enqueue(slip);
            if (slips.Count > SlipsKept)
                slips.Dequeue();
        }
        Printed?.Invoke(slip);
    }
}
