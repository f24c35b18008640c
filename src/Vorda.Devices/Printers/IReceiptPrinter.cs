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

    void testCutting();
}
