namespace Velmora;

// The background music and the fades from one tune to the next.
public sealed partial class AudioManager
{
    /// <summary>Game seconds between two steps of a fade, so a fade stands still while the game is paused.</summary>
    public float fadeOutInTime = 0.1f;

    /// <summary>The change of volume in one step of a fade.</summary>
    public float fadingAmount = 0.05f;

    public void PlayBgMusic(AudioClip clip, float volume)
    {
        if (IsMusicOn)
        {
            splahScreenSource.Stop();
            FadeOutVolume(clip, volume);
        }
        else
        {
            ResetTheVolumeForBG(volume);
            bgMusicSource.Stop();
        }
    }

    /// <summary>Fades from another tune to this one; with no other tune to leave, starts it afresh at once.</summary>
    public void FadeOutVolume(AudioClip clip, float volume)
    {
        // Also when the old tune is asked for again: a fade left running would go on to replace it.
        StopRoutines();
        if (bgMusicSource.Clip is { } current && current != clip)
            Run(FadeTo(clip, volume));
        else
            Play(bgMusicSource, clip, volume);
    }

    /// <summary>Ends any fade and sets the music's volume.</summary>
    public void ResetTheVolumeForBG(float volume)
    {
        StopRoutines();
        bgMusicSource.Volume = volume;
    }

    /// <summary>
    /// Sets how loudly the music plays, and leaves a fade under way to go on from there: a paused run lowers it, and
    /// raises it again when play goes on.
    /// </summary>
    public void ReduceBgMusicVolume(float volume) => bgMusicSource.Volume = volume;

    public void PauseBGMusic() => bgMusicSource.Pause();

    public void ResumeBGMuic()
    {
        if (!IsMusicOn)
            return;

        bgMusicSource.Resume();
        if (!bgMusicSource.IsPlaying)
            bgMusicSource.Play();
    }

    public void PlaySplashScreensound(AudioClip clip, float volume)
    {
        if (IsMusicOn)
            Play(splahScreenSource, clip, volume);
    }

    private IEnumerator<Wait> FadeTo(AudioClip clip, float volume)
    {
        while (bgMusicSource.Volume > 0f)
            yield return StepVolumeTowards(0f);

        if (IsMusicOn)
            Play(bgMusicSource, clip, 0f);
        while (bgMusicSource.Volume < Maths.Clamp01(volume))
            yield return StepVolumeTowards(volume);
    }

    private Wait StepVolumeTowards(float target)
    {
        const float Rounding = 1e-4f;
        var volume = Maths.MoveTowards(bgMusicSource.Volume, target, fadingAmount);
        bgMusicSource.Volume = Math.Abs(volume - target) < Rounding ? target : volume;
        return Wait.Seconds(fadeOutInTime);
    }

    private static void Play(AudioSource source, AudioClip? clip, float volume)
    {
        source.Volume = volume;
        source.Clip = clip;
        source.Play();
    }
}
