namespace Vorda.Devices;

/// <summary>The print calls of both printer components. They return at once, and a slip goes to the printer whole when it is cut.</summary>
public interface IReceiptPrinter
{
    /// <summary>Centres the pictures and codes that follow on this slip.</summary>
    void setCenter(bool centred);

    /// <param name="dither">Prints greys as patterns of dots.</param>
    void printImage(string path, bool dither);

    void printText(string text, bool bold, bool underline, bool heading, bool centred);

    void printQRCode(string text);

    /// <summary>Ends the slip and sends it.</summary>
    /// <param name="outcome">Told on the main loop what became of the slip. Without it, a slip that is lost is reported as an error.</param>
    void testCutting(Action<SlipOutcome>? outcome = null);

    /// <summary>How the slips sent on any link are getting on; read on the main loop.</summary>
    SlipProgress Progress { get; }
}
