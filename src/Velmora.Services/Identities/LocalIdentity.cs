using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Services;

/// <summary>Somebody who has signed in on this computer, known by nothing but the name that they gave.</summary>
internal class LocalIdentity
{
    public const int MaxNameLength = 24;

    /// <summary>A positive decimal number. Names never become part of a path, a token or an id.</summary>
    public string Id = "";

    public string Name = "";

    public static bool AreSound(IEnumerable<LocalIdentity?>? all) => all is not null && all.All(one =>
        one is { Id.Length: > 0, Name.Length: > 0 } && one.Id.All(char.IsAsciiDigit) && one.Name == Tidy(one.Name));

    /// <summary>Leaves one line of visible characters, which may be none.</summary>
    public static string Tidy(string name)
    {
        var words = name.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .Select(word => string.Concat(word.Where(IsVisible)))
            .Where(word => word != "");
        var line = string.Join(' ', words);
        return line[..Math.Min(line.Length, MaxNameLength)].TrimEnd();
    }

    /// <summary>Whoever has this name, however it is capitalised. A newcomer joins the list.</summary>
    public static T FindOrAdd<T>(List<T> known, string name) where T : LocalIdentity, new()
    {
        if (known.Find(one => one.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } found)
            return found;

        known.Add(new T { Id = IdFor(name), Name = name });
        return known[^1];
    }

    /// <summary>
    /// As <see cref="FindOrAdd{T}(List{T}, string)"/>, but a name that mends a saved one renames it and keeps its id,
    /// and with it the player's account and progress. A name that somebody else has already finds them instead.
    /// </summary>
    public static T FindOrAdd<T>(List<T> known, NameAnswer answer) where T : LocalIdentity, new()
    {
        if (answer.Mends is { } old && known.Find(one => one.Name == old) is { } saved
            && !known.Exists(one => one != saved && one.Name.Equals(answer.Name, StringComparison.OrdinalIgnoreCase)))
        {
            saved.Name = answer.Name;
        }

        return FindOrAdd(known, answer.Name);
    }

    private static bool IsVisible(char letter) => char.GetUnicodeCategory(letter)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate);

    /// <summary>
    /// Worked out rather than drawn, so that typing the name again finds the account after a file was lost. The device
    /// goes into it, so that namesakes on two computers stay apart on a shared backend.
    /// </summary>
    private static string IdFor(string name)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{World.Host.DeviceId}\n{name.ToUpperInvariant()}"));
        return (BinaryPrimitives.ReadInt64BigEndian(hash) >>> 12 | 1).ToString(CultureInfo.InvariantCulture);
    }
}
