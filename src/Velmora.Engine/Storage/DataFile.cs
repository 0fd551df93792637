using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>
/// Reads and writes the files of the data folder so that neither a crash nor a full disk can spoil one. The host is
/// warned of every failure.
/// </summary>
public static partial class DataFile
{
    /// <summary>Far more than the game ever writes. A larger file is not ours.</summary>
    public const int MaxBytes = 1 << 20;

    private const string DraftSuffix = ".new";
    private const string AsideSuffix = ".unreadable";

    // What the system reports for a full disk or an exhausted quota: errno on Unix, the error code on Windows.
    private static readonly int[] DiskFullCodes = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    private static readonly ConcurrentQueue<string> Damaged = new();
    private static readonly ConcurrentDictionary<string, bool> Forbidden = new();

    /// <summary>
    /// The paths of the files that were found damaged, and moved aside, in this world, oldest first. What they held is
    /// lost to the game until someone rescues it.
    /// </summary>
    public static IReadOnlyCollection<string> FoundDamaged => Damaged;

    /// <summary>Why the latest save failed, and where. A success makes it <see cref="SaveFault.None"/>.</summary>
    public static SaveFailure LastSaveFailure { get; private set; }

    /// <summary>
    /// True for a file of <see cref="FoundDamaged"/> that may be whole, but that the system didn't let the game read.
    /// </summary>
    public static bool WasForbidden(string path) => Forbidden.ContainsKey(path);

    /// <summary>Adds to <see cref="FoundDamaged"/>, on any thread: for files that this class doesn't read.</summary>
    public static void ReportDamaged(string path) => Damaged.Enqueue(path);

    public static string PathOf(params ReadOnlySpan<string> names) => Path.Combine([World.Host.DataFolder, .. names]);

    /// <summary>
    /// Writes beside the file, flushes to disk and renames, so that the path holds either all of the old content or
    /// all of the new. Makes the folder when it is missing. False when the old content stays.
    /// </summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> content)
    {
        if (!TryFinishCommitted() || !TryDraft(path, content))
            return false;

        try
        {
            File.Move(path + DraftSuffix, path, overwrite: true);
            LastSaveFailure = default;
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return GiveUp(path, error);
        }
    }

    /// <summary>
    /// The file's content as <paramref name="parse"/> makes it out, or null. A file that can't be read, or that
    /// <paramref name="parse"/> refuses with an <see cref="InvalidDataException"/>, is moved aside, so that the next
    /// save doesn't destroy what might still be rescued.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T> parse) where T : class
    {
        TryFinishCommitted();
        if (!File.Exists(path))
            return null;

        OwnerOnly.TryRestrict(path);
        try
        {
            return new FileInfo(path).Length switch
            {
                0 => throw new InvalidDataException("The file is empty."),
                > MaxBytes => throw new InvalidDataException("The file is too large."),
                _ => parse(File.ReadAllBytes(path)),
            };
        }
        catch (Exception error) when (error is InvalidDataException || IsDiskFault(error))
        {
            if (error is UnauthorizedAccessException)
                Forbidden[path] = true;
            World.Host.Warn($"Could not read {path}: {error.Message} {MoveAside(path)}");
            ReportDamaged(path);
            return null;
        }
    }

    private static bool TryDraft(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            if (content.Length > MaxBytes)
                throw new IOException("It would be too large to read back.");
            if (Directory.Exists(path))
                throw new IOException("A folder is in the way.");

            OwnerOnly.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (World.Host.IsDiskFull())
                throw new IOException("No space left on device.", DiskFullCodes[0]);
            using var file = File.OpenHandle(path + DraftSuffix, FileMode.Create, FileAccess.Write);
            OwnerOnly.Restrict(file);
            RandomAccess.Write(file, content, fileOffset: 0);
            RandomAccess.FlushToDisk(file);
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return GiveUp(path, error);
        }
    }

    private static bool GiveUp(string path, Exception error)
    {
        Discard(path + DraftSuffix);
        LastSaveFailure = new(FaultOf(path, error), path);
        World.Host.Warn($"Could not save {path}: {error.Message}");
        return false;
    }

    private static SaveFault FaultOf(string path, Exception error)
    {
        if (Directory.Exists(path) || Directory.Exists(path + DraftSuffix))
            return SaveFault.FolderInTheWay;
        if (error is UnauthorizedAccessException)
            return SaveFault.NotAllowed;
        return DiskFullCodes.Contains(error.HResult) ? SaveFault.DiskFull : SaveFault.Refused;
    }

    /// <summary>
    /// Moves a file that can't be used out of the way, under a name that no other file has, so that nothing is written
    /// over it. Returns a sentence that says what became of it.
    /// </summary>
    public static string MoveAside(string path)
    {
        var aside = path + AsideSuffix;
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}{AsideSuffix}-{number}";

        try
        {
            File.Move(path, aside);
            return $"It is kept as {Path.GetFileName(aside)}.";
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return "It could not be moved aside either.";
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // Nothing reads a draft that no commit lists, and the next save writes over it.
        }
    }

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
