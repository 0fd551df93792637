using System.Security.Cryptography;
using System.Text;

namespace Velmora.Desktop;

/// <summary>
/// The id by which the backend knows a guest. Each data folder is a device of its own. The id is kept in the folder,
/// so that it moves with it, and is worked out from the folder's place, so that losing the file doesn't lose it.
/// </summary>
internal static class DeviceIdentity
{
    private const int Digits = 32;

    /// <param name="warn">Hears of a damaged file, which is kept beside the new one like every other.</param>
    public static string Of(string dataFolder, Action<string> warn)
    {
        var place = Encoding.UTF8.GetBytes($"{Environment.MachineName}\n{Environment.UserName}\n{dataFolder}");
        var id = Convert.ToHexStringLower(SHA256.HashData(place))[..Digits];
        var path = Path.Combine(dataFolder, "device-id");
        try
        {
            var kept = File.Exists(path) ? File.ReadAllText(path) : "";
            if (kept.Length == Digits && kept.All(char.IsAsciiHexDigit))
            {
                OwnerOnly.TryRestrict(path);
                return kept;
            }

            if (File.Exists(path))
                warn($"The device id in {path} is damaged, so it is worked out again. {DataFile.MoveAside(path)}");
            OwnerOnly.WriteAllBytes(path, Encoding.ASCII.GetBytes(id));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The same id will be worked out next time.
        }

        return id;
    }
}
