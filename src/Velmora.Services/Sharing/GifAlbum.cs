/*
 * Writes each GIF to a draft and moves it to a time-stamped name once it is whole, then deletes
 * the oldest of its own files beyond the capacity.
 */
using System.Globalization;

namespace Velmora.Services;

/// <summary>The folder of the latest GIFs. Files that the player has renamed, or put there, are left alone.</summary>
public sealed class GifAlbum(string folder)
{
    public const string FolderName = "gifs";
    public const int Capacity = 10;

    private const string OwnFiles = "velmora-????-??-??-??????.gif";

    /// <summary>Gives the new file's path, or "" if it couldn't be written.</summary>
    public string Add(DateTime time, Action<Stream> write)
    {
        // Names are only as fine as a second. If 120000 and 120001 are taken, a GIF made at
        // 12:00:00 becomes 120002.
        while (File.Exists(PathAt(time)))
            time = time.AddSeconds(1);

        var (path, draft) = (PathAt(time), Path.Combine(folder, "unfinished.tmp"));
        var isWritten = Try(() =>
        {
            Directory.CreateDirectory(folder);
            // The inner block closes the draft before the move, which an open file could block.
            using (var file = File.Create(draft))
                write(file);
            File.Move(draft, path);
        });
        Try(isWritten ? () => MakeRoomFor(path) : () => File.Delete(draft));
        return isWritten ? path : "";
    }

    private static bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private string PathAt(DateTime time) =>
        Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"velmora-{time:yyyy-MM-dd-HHmmss}.gif"));

    private void MakeRoomFor(string newest)
    {
        // The newest is left out and nine others are kept, which makes ten, even if the clock was
        // set back and its name sorts last. Digits of fixed width make ordinal order the order of
        // time.
        var others = Directory.GetFiles(folder, OwnFiles).Where(path => path != newest);
        foreach (var old in others.OrderDescending(StringComparer.Ordinal).Skip(Capacity - 1))
            File.Delete(old);
    }
}
