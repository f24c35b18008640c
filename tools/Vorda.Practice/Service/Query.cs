/*
 * Parses a query string once and reads typed values from it by name. Flag, Number and Date all go
 * through Text, so a missing name fails the same way for each.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Web;

namespace Vorda.Practice;

/// <summary>The values of a query. One that is missing or not in its exact form is a <see cref="FormatException"/>.</summary>
internal sealed class Query(string text)
{
    /// <summary>
    /// A repeated name is joined with commas: "n=1&amp;n=2" reads as "1,2", which Number refuses.
    /// </summary>
    private readonly NameValueCollection values = HttpUtility.ParseQueryString(text);

    public string Text(string name) => values[name] ?? throw Malformed(name);

    public bool Flag(string name) => Text(name) switch
    {
        "True" => true,
        "False" => false,
        _ => throw Malformed(name),
    };

    /// <summary>
    /// "-5" passes; spaces, thousands separators and values beyond int throw.
    /// </summary>
    public int Number(string name) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw Malformed(name);

    public DateOnly Date(string name) =>
        DateOnly.TryParseExact(Text(name), "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : throw Malformed(name);

    private static FormatException Malformed(string name) => new($"The query value {name} is missing or malformed.");
}
