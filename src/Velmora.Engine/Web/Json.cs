using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Engine;

/// <summary>
/// JSON for plain records, keyed by the names of their public fields and properties. Reading forgives what loosely
/// typed servers do: numbers and truth values may come as texts, a truth value or a text as a number, and an absent
/// record as an empty text. A null text is empty. Unknown keys are ignored and missing ones keep their defaults.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new TruthConverter(), new TextConverter(), new WholeConverter<int>(), new WholeConverter<long>(),
        },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AllowAbsentRecords } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(T), Options);

    /// <exception cref="JsonException">The text is not JSON, or a value doesn't fit its field.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds no value.");

    /// <summary>Null where <see cref="Read"/> would throw.</summary>
    public static T? TryRead<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void AllowAbsentRecords(JsonTypeInfo record)
    {
        foreach (var member in record.Properties.Where(member => IsRecord(member.PropertyType)))
        {
            var converter = typeof(RecordConverter<>).MakeGenericType(member.PropertyType);
            member.CustomConverter = (JsonConverter)Activator.CreateInstance(converter)!;
        }
    }

    private static bool IsRecord(Type type) =>
        type.IsClass && !type.IsAssignableTo(typeof(System.Collections.IEnumerable));

    private static string? TextOf(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

    private sealed class RecordConverter<T> : JsonConverter<T> where T : class
    {
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && reader.ValueTextEquals(""u8)
                ? null
                : JsonSerializer.Deserialize<T>(ref reader, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }

    /// <summary>Takes 5, 5.0 and "5", but not 5.5.</summary>
    private sealed class WholeConverter<T> : JsonConverter<T> where T : IBinaryInteger<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.TryParse(TextOf(ref reader), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(long.CreateChecked(value));
    }

    private sealed class TruthConverter : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Number => reader.GetDouble() != 0,
                JsonTokenType.String when bool.TryParse(reader.GetString(), out var truth) => truth,
                _ => reader.GetBoolean(),
            };

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value);
    }

    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            TextOf(ref reader) ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
