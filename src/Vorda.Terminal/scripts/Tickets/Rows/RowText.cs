using System.Globalization;

namespace Vorda.Terminal;

/// <summary>How the lists write their values, all in the device's culture.</summary>
public static class RowText
{
    public static string Number(IFormattable number) => number.ToString(null, CultureInfo.CurrentCulture);

    public static string Date(DateTime time) => time.ToString("dd-MM-yyyy", CultureInfo.CurrentCulture);

    public static string Time(DateTime time) => time.ToString("hh:mm tt", CultureInfo.CurrentCulture);

    public static string DateAndTime(DateTime time) => time.ToString("dd-MM-yyyy hh:mm:ss tt", CultureInfo.CurrentCulture);

    /// <summary>
    /// The label as it stands, and a draw without multiplier as one times one, so that both lists word one draw alike. Empty
    /// for a ticket not yet drawn, and for a retailer who is not shown multipliers.
    /// </summary>
    public static string Multiplier(string? label) => label switch
    {
        _ when !Static_RuntimeVariable.Retailer_Data.ShowJackpot => "",
        null or "" => "",
        Static_ResultList.NoMultiplier => "1K",
        _ => label,
    };
}
