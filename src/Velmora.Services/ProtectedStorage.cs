using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;

namespace Velmora.Services;

/// <summary>
/// Keeps each secret enciphered in a file of its own, under a key whose file only the desktop's user can read. Losing
/// either costs no more than a new sign-in.
/// </summary>
public sealed class ProtectedStorage : IProtectedStorage
{
    private const string Folder = "Protected";

    private IDataProtectionProvider? _keys;

    private static string KeyFolder => DataFile.PathOf(Folder, "Keys");

    public string Read(string name) => DataFile.Read(PathOf(name), content =>
    {
        try
        {
            return Encoding.UTF8.GetString(ProtectorOf(name).Unprotect(content));
        }
        catch (CryptographicException)
        {
            throw new InvalidDataException("It is damaged, or its key is lost.");
        }
    }) ?? "";

    public void Write(string name, string secret)
    {
        try
        {
            if (secret != "")
                DataFile.TryReplace(PathOf(name), Protect(name, Encoding.UTF8.GetBytes(secret)));
            else if (File.Exists(PathOf(name)))
                File.Delete(PathOf(name));
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            World.Host.Warn($"Could not save {PathOf(name)}: {error.Message}");
        }
    }

    private static string PathOf(string name) => DataFile.PathOf(Folder, name);

    private byte[] Protect(string name, byte[] secret)
    {
        try
        {
            return ProtectorOf(name).Protect(secret);
        }
        catch (CryptographicException) when (Directory.Exists(KeyFolder))
        {
            // A damaged key opens nothing any more, and no new one is made while it is there.
            Directory.Delete(KeyFolder, recursive: true);
            _keys = null;
            return ProtectorOf(name).Protect(secret);
        }
    }

    private IDataProtector ProtectorOf(string name)
    {
        if (_keys is null)
        {
            OwnerOnly.CreateFolder(KeyFolder);
            _keys = DataProtectionProvider.Create(new DirectoryInfo(KeyFolder), it => it.SetApplicationName("VELMORA"));
        }

        return _keys.CreateProtector(name);
    }
}
