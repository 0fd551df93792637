namespace Velmora.Backend;

/// <summary>Makes room for a new file without destroying one that someone might still rescue.</summary>
internal static class DamagedFile
{
    public static void MoveAside(string path, BackendOptions options)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        File.Move(path, aside);
        options.SetAside(path);
        options.Warn($"The backend's {Path.GetFileName(path)} was damaged and starts afresh. The old one is kept as {aside}.");
    }
}
