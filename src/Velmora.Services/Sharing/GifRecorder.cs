namespace Velmora.Services;

/// <summary>Reads the picture that was just shown, shrunk to a size. False when there is none.</summary>
public delegate bool PictureSource(int width, int height, Span<uint> pixels);

/// <summary>
/// Keeps the last three seconds of play in a ring of small pictures. Without a window it stays empty.
/// </summary>
public sealed class GifRecorder(string dataFolder, TimeProvider wallClock) : IGifRecorder, IDisposable
{
    public const int Width = 320;
    public const int Height = Width * 16 / 9;
    public const int PicturesPerSecond = 15;
    public const int Capacity = 3 * PicturesPerSecond;
    public const int FramesPerPicture = Clock.FramesPerSecond / PicturesPerSecond;

    private readonly GifAlbum _album = new(Path.Combine(dataFolder, GifAlbum.FolderName));
    private PackedPicture[]? _ring;
    private uint[]? _latest;
    private int _taken;
    private long _nextFrame;
    private bool _isRecording;
    private Task _copying = Task.CompletedTask;

    /// <summary>Ends when every file that was asked for has been written or given up.</summary>
    public Task Saving { get; private set; } = Task.CompletedTask;

    public void Record() => _isRecording = true;

    public void Pause() => _isRecording = false;

    public void Flush() => (_isRecording, _taken) = (false, 0);

    /// <summary>The window calls this after each picture that it shows.</summary>
    public void Offer(PictureSource source)
    {
        // Made at the window's first picture, so that a run never waits for it.
        _ring ??= [.. Enumerable.Range(0, Capacity).Select(_ => new PackedPicture(Width * Height))];
        _latest ??= new uint[Width * Height];

        // A pause or a count-down would fill the GIF with a still.
        if (!_isRecording || Clock.DeltaTime == 0f || Clock.Frame < _nextFrame || !_copying.IsCompleted)
            return;

        if (source(Width, Height, _latest))
            _ring[_taken++ % Capacity].Pack(_latest);
        _nextFrame = (Clock.Frame / FramesPerPicture + 1) * FramesPerPicture;
    }

    public void Save(Action framesPrepared, Action<string> fileSaved)
    {
        Pause();
        var count = Math.Min(_taken, Capacity);
        var pictures = Enumerable.Range(_taken - count, count).Select(index => _ring![index % Capacity]).ToArray();
        framesPrepared();
        if (count == 0)
        {
            fileSaved("");
            return;
        }

        var (time, earlier) = (wallClock.GetLocalNow().DateTime, Saving);
        var copying = Task.Run(() => new GifFilm(pictures, Width, Height, PicturesPerSecond));
        _copying = copying;
        Saving = Task.Run(async () =>
        {
            var path = "";
            try
            {
                using var film = await copying;
                await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                path = _album.Add(time, film.Encode);
            }
            finally
            {
                // The player is watching a spinner until this is called.
                fileSaved(path);
            }
        });
    }

    /// <summary>Lets a file that is under way be finished.</summary>
    public void Dispose() => Task.WaitAny(Saving);
}
