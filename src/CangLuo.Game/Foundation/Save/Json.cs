using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace CangLuo.Game.Foundation.Save;

/// <summary>The JSON of saves, hand-offs and the template: one line of plain ASCII, members in declaration order.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new CoordinateConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AllowMissingMembers } },
    };

    public static string Write<T>(T record) => EscapeNonAscii(JsonSerializer.Serialize(record, Options));

    /// <summary>Reads a record. Unknown members are skipped and missing ones keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a value is of the wrong kind.</exception>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    // "required" binds the code that builds a record; an older or smaller save must still load.
    private static void AllowMissingMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.IsRequired = false;
    }

    // No stock encoder escapes all Chinese text yet leaves the < and > of rich text alone.
    private static string EscapeNonAscii(string json)
    {
        var escaped = new StringBuilder(json.Length);
        foreach (var character in json)
        {
            if (char.IsAscii(character))
                escaped.Append(character);
            else
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}");
        }

        return escaped.ToString();
    }

    /// <summary>Writes a whole coordinate as 44.0, not 44.</summary>
    private sealed class CoordinateConverter : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
