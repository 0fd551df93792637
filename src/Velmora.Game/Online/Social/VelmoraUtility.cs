using System.Text.Json;

namespace Velmora;

/// <summary>Turns the social network's JSON into dictionaries and lists, and reads typed values out of them.</summary>
public sealed class VelmoraUtility
{
    public static VelmoraUtility GetInstance { get; } = new();

    /// <summary>The object that the text holds. Anything else, and no text at all, gives an empty one.</summary>
    public static Dictionary<string, object?> Decode(string? json)
    {
        try
        {
            return Plain(JsonElement.Parse(json ?? "")) as Dictionary<string, object?> ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>The value under a key, provided that it is exactly of this type.</summary>
    public T? DoesExist<T>(Dictionary<string, object?> pContainer, string pKey) =>
        pContainer.GetValueOrDefault(pKey) is T value && value.GetType() == typeof(T) ? value : default;

    private static object? Plain(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject()
            .DistinctBy(member => member.Name)
            .ToDictionary(member => member.Name, member => Plain(member.Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(Plain).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };
}
