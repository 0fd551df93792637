namespace Velmora.Backend;

/// <summary>
/// Keeps the backend's folder and its database from the other users of the machine, as the certificate's key is. On
/// Windows a user's application data is theirs already.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Makes the folder when it is missing, and closes it to others even if an older build made it.</summary>
    public static string Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path).FullName;

        // The mode that the system call takes is given to the last folder alone, so the data folder gets it here.
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { } parent && !Directory.Exists(parent))
            Directory.CreateDirectory(parent, FolderMode);
        Directory.CreateDirectory(full, FolderMode);
        System.IO.File.SetUnixFileMode(full, FolderMode);
        return full;
    }

    /// <summary>SQLite makes its files open to everybody, and its journals take the database's mode.</summary>
    public static void File(string path)
    {
        if (!OperatingSystem.IsWindows())
            System.IO.File.SetUnixFileMode(path, FileMode);
    }
}
