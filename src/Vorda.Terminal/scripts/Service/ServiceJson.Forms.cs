using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorda.Terminal;

public static partial class ServiceJson
{
    /// <summary>Escapes only what JSON requires. Even the most lenient standard encoder escapes more.</summary>
    private sealed class TextForm : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            var text = new StringBuilder("\"", value.Length + 2);
            foreach (char letter in value)
            {
                if (Escape(letter) is { } escape)
                    text.Append(escape);
                else
                    text.Append(letter);
            }
            writer.WriteRawValue(Encoding.UTF8.GetBytes(text.Append('"').ToString()), skipInputValidation: true);
        }

        private static string? Escape(char letter) => letter switch
        {
            '"' => "\\\"",
            '\\' => @"\\",
            '\b' => @"\b",
            '\f' => @"\f",
            '\n' => @"\n",
            '\r' => @"\r",
            '\t' => @"\t",
            < ' ' => $@"\u{(int)letter:x4}",
            _ => null,
        };
    }

    private sealed class DecimalForm : JsonConverter<decimal>
    {
        public override decimal Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetDecimal();

        public override void Write(Utf8JsonWriter writer, decimal value, JsonSerializerOptions options) =>
            writer.WriteRawValue(WithPoint(value.ToString(CultureInfo.InvariantCulture)));
    }

    private sealed class DoubleForm : JsonConverter<double>
    {
        // Every double on the wire is an amount, and screens convert amounts to decimal: one that would overflow is unreadable.
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDouble() is var amount && Math.Abs(amount) < (double)decimal.MaxValue ? amount : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteRawValue(WithPoint(value.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Keeps a time as the service's clock read it, whatever zone it names and whatever zone the device is in.
    /// Times are shown and printed unconverted, and the countdown subtracts times of which only one may name a zone.
    /// </summary>
    private sealed class DateTimeForm : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var time = reader.GetDateTime();
            if (time.Kind != DateTimeKind.Local)
                return time;

            // The reader has moved it into the device's zone, which is right only when that is the zone it was written in.
            var written = reader.GetDateTimeOffset().DateTime;
            return written == time ? time : written;
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }

    private static string WithPoint(string number)
    {
        int exponent = number.IndexOf('E');
        return number.Contains('.') ? number : number.Insert(exponent < 0 ? number.Length : exponent, ".0");
    }
}
