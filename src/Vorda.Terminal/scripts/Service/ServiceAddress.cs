using System.Globalization;

namespace Vorda.Terminal;

/// <summary>Writes query values the way the service reads them, whatever the device's culture or calendar.</summary>
public static class ServiceAddress
{
    /// <summary>Puts flags, integers, dates and texts into an endpoint. The result can hold passwords: never log it.</summary>
    public static string Fill(string template, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, template, [.. values.Select(value => Uri.EscapeDataString(Form(value)))]);

    private static string Form(object value) => value switch
    {
        string text => text,
        bool flag => flag ? "True" : "False",
        int or long => ((IFormattable)value).ToString(null, CultureInfo.InvariantCulture),
        DateTime or DateOnly => ((IFormattable)value).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        _ => throw new ArgumentException($"A query has no form for {value?.GetType().Name ?? "null"}.", nameof(value)),
    };
}
