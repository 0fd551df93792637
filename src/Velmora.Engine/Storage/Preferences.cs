using System.Buffers;
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>
/// Numbers and texts by key that outlast the application. Changes stay in memory, and cost next to nothing, until
/// <see cref="Save"/>, which the world also calls on pause and quit.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, Entry>? _entries;
    private static bool _hasChanges;

    private static Dictionary<string, Entry> Entries => _entries ?? Load();

    public static bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>The key's number; the fallback when it is missing or holds a text.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Entries.TryGetValue(key, out var entry) && entry.Text is null ? entry.Number : fallback;

    /// <summary>The key's text; the fallback when it is missing or holds a number.</summary>
    public static string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(value, null));

    public static void SetString(string key, string? value) => Set(key, new Entry(0, value ?? ""));

    public static void Delete(string key) => _hasChanges = Entries.Remove(key) || _hasChanges;

    /// <summary>Writes the changes, if any, to disk. After a failure they are kept for the next try.</summary>
    public static bool Save()
    {
        if (_hasChanges)
            _hasChanges = !DataFile.TryReplace(DataFile.PathOf(FileName), ToFile());
        return !_hasChanges;
    }

    /// <summary>Writes the changes and these files as one: after a crash either all of it is there, or none.</summary>
    public static bool SaveWith(IReadOnlyList<FileContent> files)
    {
        var isSaved = DataFile.TryReplaceTogether(
            _hasChanges ? [.. files, new(DataFile.PathOf(FileName), ToFile())] : files);
        _hasChanges &= !isSaved;
        return isSaved;
    }

    private static void Set(string key, Entry entry)
    {
        if (Entries.TryGetValue(key, out var old) && old == entry)
            return;

        Entries[key] = entry;
        _hasChanges = true;
    }

    /// <summary>Sealed, since a changed byte may well leave the JSON readable, and give or take a purchase.</summary>
    private static byte[] ToFile() => Seal.Add(ToJson().ToArray());

    private static ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, entry) in Entries)
        {
            if (entry.Text is null)
                json.WriteNumber(key, entry.Number);
            else
                json.WriteString(key, entry.Text);
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>
    /// Of a damaged file, the entries before the damage are kept and saved anew; of one whose seal is broken, every
    /// entry that reads. Either is moved aside and reported.
    /// </summary>
    private static Dictionary<string, Entry> Load()
    {
        var entries = _entries = [];
        var isWhole = DataFile.Read(DataFile.PathOf(FileName), content => ReadInto(entries, content)) is not null;
        _hasChanges = !isWhole && entries.Count > 0;
        Save();
        return entries;
    }

    private static Dictionary<string, Entry> ReadInto(Dictionary<string, Entry> entries, byte[] file)
    {
        var isSealed = Seal.TryOpen(file, out var content);
        ParseInto(entries, content);
        return isSealed ? entries : throw new InvalidDataException("The file is damaged.");
    }

    private static void ParseInto(Dictionary<string, Entry> entries, byte[] content)
    {
        try
        {
            var json = new Utf8JsonReader(content);
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                throw new JsonException();

            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var key = json.GetString()!;
                json.Read();
                entries[key] = json.TokenType == JsonTokenType.String
                    ? new Entry(0, json.GetString())
                    : new Entry(json.GetInt32(), null);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException("The file is damaged.", error);
        }
    }

    private readonly record struct Entry(int Number, string? Text);
}
