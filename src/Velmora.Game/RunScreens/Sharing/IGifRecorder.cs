namespace Velmora;

/// <summary>Keeps the last few seconds of the game's picture, and turns them into a GIF file when asked.</summary>
public interface IGifRecorder
{
    /// <summary>Starts, or goes on after a pause.</summary>
    void Record();

    void Pause();

    /// <summary>Stops, and forgets what was recorded.</summary>
    void Flush();

    /// <summary>Stops, and writes what was recorded to a file.</summary>
    /// <param name="framesPrepared">Called first, on the game's thread.</param>
    /// <param name="fileSaved">Always called, on any thread, with the file's path, or "" if there is no file.</param>
    void Save(Action framesPrepared, Action<string> fileSaved);
}
