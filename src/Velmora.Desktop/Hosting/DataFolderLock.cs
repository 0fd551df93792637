namespace Velmora.Desktop;

/// <summary>
/// Sole use of a data folder that is known to be writable. The system drops the lock when the process ends, however
/// it ends, so a crash never leaves a stale one.
/// </summary>
internal static class DataFolderLock
{
    private const string FileName = "game.lock";
    private const int BusyOnLinux = 11;
    private const int BusyOnMacOS = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    public static IDisposable Take(string folder)
    {
        try
        {
            OwnerOnly.CreateFolder(folder);

            // An old lock file may open even though the folder takes no new files.
            File.Create(Path.Combine(folder, "write-test"), 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult is BusyOnLinux or BusyOnMacOS or BusyOnWindows)
        {
            throw new StartupException(StartupProblem.AlreadyRunning,
                $"The game is already running on the data folder {folder}. Close that copy, or give this one "
                + "another folder with --DataDir=FOLDER.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(StartupProblem.DataFolderUnusable,
                $"Can't write to the data folder {folder} ({error.Message.TrimEnd('.')}). "
                + "Choose another with --DataDir=FOLDER.");
        }
    }
}
