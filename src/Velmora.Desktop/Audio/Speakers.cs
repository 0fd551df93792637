using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Plays a mixer on the sound device. The device pulls its samples on a thread of its own, so a slow frame can't
/// starve it. Without a device the game plays on in silence.
/// </summary>
internal sealed class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    // The device's callback carries no context, and a process has only one device.
    private static volatile Mixer? _mixer;

    private readonly Task<Rl.AudioStream?> _stream;

    /// <summary>Returns at once: the device opens and the clips are made, in their order, in the background.</summary>
    public Speakers(Mixer mixer, IReadOnlyList<AudioClip> clips)
    {
        _mixer = mixer;
        _stream = Task.Run(OpenStream);
        new Thread(() => LoadAll(clips)) { Name = "Sound studio", IsBackground = true }.Start();
    }

    public void Dispose()
    {
        if (_stream.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }

        _mixer = null;
    }

    private void LoadAll(IReadOnlyList<AudioClip> clips)
    {
        if (_stream.Result is null)
            return;

        foreach (var clip in clips)
            clip.Load();
    }

    // raylib's sound functions are never called by two threads at once: this worker makes every call until the device
    // plays, and the game's thread makes the rest in Dispose, once it has waited for this to end.
    private static unsafe Rl.AudioStream? OpenStream()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) =>
        _mixer?.Mix(new Span<float>(buffer, (int)frames * Mixer.Channels));
}
