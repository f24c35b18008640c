namespace Vorda.Devices;

/// <summary>An attached printer with the number by which it is stored and chosen.</summary>
internal sealed record UsbPrinter(int Id, UsbPrinterInfo Info)
{
    private const int Numbers = 9999;

    /// <summary>
    /// The system numbers its printers in the order they appear, so a stored number of that kind could send tickets to the
    /// office printer after a restart. These numbers come from each printer's identity, and are never 0.
    /// </summary>
    public static List<UsbPrinter> ListOn(IUsbPort port)
    {
        List<UsbPrinter> printers = [];
        foreach (var info in port.List())
        {
            int id = 1 + info.Identity.Aggregate(0, (sum, letter) => (sum * 31 + letter) % Numbers);
            while (printers.Exists(printer => printer.Id == id))
                id++;
            printers.Add(new UsbPrinter(id, info));
        }
        return printers;
    }

    public string ListEntry => $"{Field(Info.Product)} #{Id}";

    public string Description => string.Join('+', Field(Info.Product), Id, Info.Protocol, Field(Info.Product), Field(Info.Maker));

    // A printer names itself, and must not bring the separators of the texts that its name travels in.
    private static string Field(string text) => string.Concat(text.Select(letter => letter is '#' or '$' or '+' ? ' ' : letter)).Trim();
}
