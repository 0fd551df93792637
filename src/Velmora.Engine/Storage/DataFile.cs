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

    private static readonly ConcurrentQueue<string> Damaged = new();

    /// <summary>
    /// The paths of the files that were found damaged, and moved aside, in this world, oldest first. What they held is
    /// lost to the game until someone rescues it.
    /// </summary>
    public static IReadOnlyCollection<string> FoundDamaged => Damaged;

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
        World.Host.Warn($"Could not save {path}: {error.Message}");
        return false;
    }

    /// <summary>Returns a sentence that says what became of the file.</summary>
    private static string MoveAside(string path)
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
