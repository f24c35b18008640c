namespace Vorda.Terminal;

public static class Static_BrandVariable
{
    public static string BrandName => "VORDA PIMAX";

    /// <summary>
    /// The published terminal for this kind of computer, as the network offers it for download: the folder that the release
    /// is published to, packed as each system unpacks it without further tools.
    /// </summary>
    public static string DownloadName(PlatformKind kind) => kind == PlatformKind.Windows ? "VordaPimax-win-x64.zip" : "VordaPimax-linux-x64.tar.gz";

    public static string UpdaterName => "updater.exe";

    /// <summary>Receipts carry a logo only when this is not empty.</summary>
    public static string PrintLogoLocation => "";
}
