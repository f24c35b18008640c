using System.Globalization;

namespace Vorda.Terminal;

/// <summary>How the lists write their values, all in the device's culture.</summary>
public static class RowText
{
    public static string Number(IFormattable number) => number.ToString(null, CultureInfo.CurrentCulture);

    /// <summary>Two decimals, as the sales report's totals have them, so that its rows and totals line up.</summary>
    public static string Money(double amount) => amount.ToString("0.00", CultureInfo.CurrentCulture);

    /// <summary>A count with its word, as "1 point" and "2 points": the word agrees with the figure as it is written.</summary>
    public static string Counted(string figure, string thing) => $"{figure} {thing}{(figure == "1" ? "" : "s")}";

    public static string Counted(IFormattable count, string thing) => Counted(Number(count), thing);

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
