using System.Text.Json;
using System.Threading.Channels;

namespace Velmora.Services;

/// <summary>
/// A log of one JSON object a line, written in the background. A full file takes the place of the one before it, so
/// there are two at most, and a file that is found larger than that, whoever made it so, keeps only its latest lines.
/// Whatever can't be written is dropped: no log is worth a frame, or a message to the player.
/// </summary>
public sealed class JsonLinesFile : IDisposable
{
    private const int MostWaiting = 1024;

    private static readonly TimeSpan LastWritesTime = TimeSpan.FromSeconds(2);

    private readonly Channel<object> _waiting = Channel.CreateBounded<object>(MostWaiting);
    private readonly string _path;
    private readonly int _maxBytes;
    private readonly Task _writing;

    public JsonLinesFile(string path, int maxBytes)
    {
        (_path, _maxBytes) = (path, maxBytes);
        _writing = Task.Run(WriteAsTheyCome);
    }

    /// <summary>From any thread. The entry must not change afterwards.</summary>
    public void Add(object entry) => _waiting.Writer.TryWrite(entry);

    public void Dispose()
    {
        _waiting.Writer.TryComplete();
        _writing.Wait(LastWritesTime);
    }

    private string OldPath => Path.ChangeExtension(_path, $"old{Path.GetExtension(_path)}");

    private async Task WriteAsTheyCome()
    {
        try
        {
            // An older build left the logs open to everybody, though they tell what the player did.
            foreach (var path in (string[])[Path.GetDirectoryName(_path)!, _path, OldPath])
            {
                if (Path.Exists(path))
                    OwnerOnly.TryRestrict(path);
            }

            KeepTheEnd(_path);
            KeepTheEnd(OldPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left as it is, it is at least no larger next time.
        }

        await foreach (var entry in _waiting.Reader.ReadAllAsync())
        {
            try
            {
                Append([.. JsonSerializer.SerializeToUtf8Bytes(entry), (byte)'\n']);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The disk may have room again for the next one.
            }
        }
    }

    private void Append(byte[] line)
    {
        var file = new FileInfo(_path);
        OwnerOnly.CreateFolder(file.DirectoryName!);
        if (file.Exists && file.Length + line.Length > _maxBytes)
            File.Move(_path, OldPath, overwrite: true);

        using var handle = File.OpenHandle(_path, FileMode.Append, FileAccess.Write);
        OwnerOnly.Restrict(handle);
        RandomAccess.Write(handle, line, RandomAccess.GetLength(handle));
    }

    /// <summary>Cuts a file that is too large down to the whole lines that end it.</summary>
    private void KeepTheEnd(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length <= _maxBytes)
            return;

        var end = new byte[_maxBytes];
        using (var file = File.OpenRead(path))
        {
            file.Seek(-_maxBytes, SeekOrigin.End);
            file.ReadExactly(end);
        }

        File.WriteAllBytes(path, end.AsSpan(end.AsSpan().IndexOf((byte)'\n') + 1));
    }
}
