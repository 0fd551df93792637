namespace Velmora.Backend.Tests;

/// <summary>The code and the record of one envelope.</summary>
internal sealed record Answer(int Code, JsonNode Record)
{
    public JsonNode Ok()
    {
        Assert.Equal(1, Code);
        return Record;
    }
}

/// <summary>Readers that fail when a field is absent or of another kind.</summary>
internal static class RecordFields
{
    public static int Int(this JsonNode record, string name) => record[name]!.GetValue<int>();

    public static bool Flag(this JsonNode record, string name) => record[name]!.GetValue<bool>();

    public static string Text(this JsonNode record, string name) => record[name]!.GetValue<string>();

    public static JsonNode[] Rows(this JsonNode record, string name) =>
        [.. record[name]!.AsArray().Select(row => row!)];

    /// <summary>The rows as a small table: the named fields apart by blanks, the rows by commas.</summary>
    public static string Table(this JsonNode record, string list, params string[] fields) =>
        string.Join(", ", record.Rows(list).Select(row => row.Values(fields)));

    public static string Values(this JsonNode record, params string[] fields) =>
        string.Join(' ', fields.Select(field => record[field]!.ToString()));
}
