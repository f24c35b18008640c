using Vorda.Practice;

namespace Vorda.Tests;

/// <summary>What a printer took over one link, read as it came: its slips, each with the bytes that brought it.</summary>
internal sealed class PrinterTape
{
    /// <summary>The blank band that a link sends before the first slip after one cut off in its bytes.</summary>
    public static readonly string Filler = new('0', 2 * 1152);

    /// <summary>The command that every slip starts with.</summary>
    public const string Initialise = "1B40";

    private readonly List<byte> taken = [];
    private readonly EscPosReader reader;
    private int sliced;

    public PrinterTape() => reader = new EscPosReader((rows, whole) =>
    {
        int end = (int)reader!.Obeyed;
        Slips.Add(new TakenSlip(new PrintedSlip(Slips.Count + 1, rows, whole), [.. taken[sliced..end]]));
        sliced = end;
    });

    public List<TakenSlip> Slips { get; } = [];

    public int Length => taken.Count;

    /// <summary>The last line of each whole slip, which names its ticket.</summary>
    public IEnumerable<string> Tickets => Slips.Where(slip => slip.Slip.IsWhole).Select(slip => slip.Slip.Lines[^1]);

    public PrinterTape Read(ReadOnlySpan<byte> bytes)
    {
        taken.AddRange(bytes);
        reader.Read(bytes);
        return this;
    }
}

/// <param name="Bytes">From the end of the slip before, so with whatever the link sent ahead of this one.</param>
internal sealed record TakenSlip(PrintedSlip Slip, byte[] Bytes)
{
    public string Hex => Convert.ToHexString(Bytes);
}
