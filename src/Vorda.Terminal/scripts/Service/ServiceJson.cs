using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vorda.Terminal;

/// <summary>Turns records into the JSON that the service expects, and its replies into records.</summary>
public static partial class ServiceJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        Converters = { new TextForm(), new DecimalForm(), new DoubleForm(), new DateTimeForm() },

        // Only the records made at build time: a record missing there fails loudly rather than being learnt at run time.
        TypeInfoResolver = ServiceRecords.Default.WithAddedModifier(RefuseNullRows),
    };

    /// <summary>One compact object with every property of the record, its base's included.</summary>
    /// <exception cref="NotSupportedException">The record is not one of <see cref="ServiceRecords"/>.</exception>
    public static string Write(object record) => JsonSerializer.Serialize(record, Options.GetTypeInfo(record.GetType()));

    /// <summary>Reads a record, ignoring the case of member names and the members that the record lacks.</summary>
    /// <param name="failure">Why the text is unreadable. It quotes nothing of the text, so it is safe to log.</param>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record, [NotNullWhen(false)] out string? failure)
        where T : class
    {
        try
        {
            record = string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)));
            failure = record is null ? $"An empty reply came in place of a {typeof(T).Name}." : null;
        }
        catch (JsonException fault)
        {
            record = null;
            failure = $"The reply is not a {typeof(T).Name} (line {fault.LineNumber + 1}, byte {fault.BytePositionInLine}).";
        }
        return record is not null;
    }

    // Screens take every row of a list to be there.
    private static void RefuseNullRows(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;
        type.OnDeserialized = list =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null))
                throw new JsonException();
        };
    }
}
