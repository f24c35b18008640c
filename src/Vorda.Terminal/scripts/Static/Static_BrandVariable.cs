namespace Vorda.Terminal;

public static class Static_BrandVariable
{
    public static string BrandName => "VORDA PIMAX";
    public static string ApkName => "vordapimaxgames.apk";
    public static string UpdaterName => "updater.exe";

    /// <summary>Receipts carry a logo only when this is not empty.</summary>
    public static string PrintLogoLocation => "";
}
