namespace Velmora;

/// <summary>Records the end of a run, and knows how far the making of its GIF has got.</summary>
public sealed class CaptureGIF : Component
{
    // The recorder reports a file from its own thread, while the game-over screen is watching these.
    private readonly Lock _gate = new();
    private volatile string recentFilePath = "";
    private volatile bool _isSaving;
    private int _recording;

    public static CaptureGIF Instance { get; private set; } = null!;

    /// <summary>The GIF of this run. "" until it has been written, and also when it couldn't be.</summary>
    public string RecentFilePath => recentFilePath;

    public bool isProcessing { get; private set; }

    public bool isSaving => _isSaving;

    private static IGifRecorder recorder => World.Service<IGifRecorder>();

    public void StartGIFRecording() => recorder.Record();

    public void PauseGIFRecording() => recorder.Pause();

    public void FlushGIFMemory()
    {
        recorder.Flush();
        lock (_gate)
        {
            _recording++;
            recentFilePath = "";
            _isSaving = isProcessing = false;
        }
    }

    public void SaveGIF()
    {
        if (isSaving || isProcessing)
            return;

        var id = _recording;
        isProcessing = true;
        recorder.Save(OnProcessingDone, path => OnFileSaved(id, path));
    }

    protected override void OnCreate() => Instance ??= this;

    private void OnProcessingDone() => (_isSaving, isProcessing) = (true, false);

    private void OnFileSaved(int id, string path)
    {
        lock (_gate)
        {
            // A file that arrives after its recording was flushed must not pass for the next run's.
            if (id != _recording)
                return;

            recentFilePath = path;
            _isSaving = false;
        }
    }
}
