using System.Globalization;

namespace Vorda.Terminal;

/// <summary>How the lists write their values, all in the device's culture.</summary>
public static class RowText
{
    public static string Number(IFormattable number) => number.ToString(null, CultureInfo.CurrentCulture);

    public static string Date(DateTime time) => time.ToString("dd-MM-yyyy", CultureInfo.CurrentCulture);

    public static string Time(DateTime time) => time.ToString("hh:mm tt", CultureInfo.CurrentCulture);

    public static string DateAndTime(DateTime time) => time.ToString("dd-MM-yyyy hh:mm:ss tt", CultureInfo.CurrentCulture);

    /// <summary>Empty for a retailer who is not shown multipliers.</summary>
    public static string Multiplier(string? label) =>
        Static_RuntimeVariable.Retailer_Data.ShowJackpot && !string.IsNullOrEmpty(label) ? $"- {label}" : "";
}
