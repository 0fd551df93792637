using Microsoft.Win32.SafeHandles;

namespace Velmora.Engine;

/// <summary>
/// Keeps the data folder and what it holds from the other users of the machine: it holds identities, tokens and the
/// player's progress. On Windows a user's application data is theirs already.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Makes the folder, and those missing above it, for the owner alone. Those that exist stay so.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        // The mode that the system call takes is given to the last folder alone.
        var full = Path.GetFullPath(path);
        if (Directory.Exists(full))
            return;
        if (Path.GetDirectoryName(full) is { } parent)
            CreateFolder(parent);
        Directory.CreateDirectory(full, FolderMode);
    }

    /// <summary>An open file, whatever mode it was made with. Done before anything is written into it.</summary>
    public static void Restrict(SafeFileHandle file)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, FileMode);
    }

    /// <summary>A file or folder that an older build may have left open to everybody. False when it stays as it was.</summary>
    public static bool TryRestrict(string path)
    {
        try
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, Directory.Exists(path) ? FolderMode : FileMode);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Writes a small file that only the owner can read.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> content)
    {
        using var file = File.OpenHandle(path, System.IO.FileMode.Create, FileAccess.Write);
        Restrict(file);
        RandomAccess.Write(file, content, fileOffset: 0);
    }
}
