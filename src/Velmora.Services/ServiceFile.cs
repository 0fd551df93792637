using System.Text;

namespace Velmora.Services;

/// <summary>What a service remembers between launches.</summary>
internal interface IServiceRecord
{
    /// <summary>False when a damaged file left a hole where the service counts on a value.</summary>
    bool IsSound { get; }
}

/// <summary>A service's JSON file in the data folder. It is read when first needed, since that takes a world.</summary>
internal sealed class ServiceFile<T>(string name) where T : class, IServiceRecord, new()
{
    /// <summary>A fresh record when the file is missing or unreadable.</summary>
    public T Record => field ??= DataFile.Read(Path, Parse) ?? new T();

    private string Path => DataFile.PathOf("Services", name);

    public bool Save() => DataFile.TryReplace(Path, Encoding.UTF8.GetBytes(Json.Write(Record)));

    private static T Parse(byte[] content) =>
        Json.TryRead<T>(Encoding.UTF8.GetString(content)) is { IsSound: true } read
            ? read
            : throw new InvalidDataException("It is damaged.");
}
