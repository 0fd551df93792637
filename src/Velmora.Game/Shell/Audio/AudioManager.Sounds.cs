namespace Velmora;

// One-shots, loops and voices.
public sealed partial class AudioManager
{
    private const float JournalistLineSeconds = 5.5f;

    /// <summary>Plays a clip over earlier one-shots. A button press also ends the loop of a power-up.</summary>
    public void playSounds(AudioClip clip)
    {
        var isButton = clip.Name == allButtonPressed.Name;
        if (isButton && IsSoundOn)
            StopInGameBgFlyingTunnel();
        PlayOneShot(InOwnVoice(clip), isButton ? UiSoundVolume : otherGameplaySound);
    }

    public void PlayButtonSound() => playSounds(allButtonPressed);

    public void PlayInGameHighPrioritySound(AudioClip clip) => PlayOneShot(clip, inGamevolume);

    public void PlayWalkSound()
    {
        if (IsSoundOn)
            Play(walkSoundSource, footStep, walkSoundVolume);
        else
            StopWalkSound();
    }

    public void StopWalkSound() => walkSoundSource.Stop();

    public void PlayCoinSound(AudioClip clip)
    {
        if (IsSoundOn)
            coinSoundSource.PlayOnce(clip);
        else
            StopWalkSound();
    }

    /// <summary>Speaks a line in place of the last one. A journalist's line is cut off if it runs long.</summary>
    public void PlayVoiceSound(AudioClip clip, bool isJournalistVoice)
    {
        if (!IsSoundOn)
            return;

        clip = InOwnVoice(clip);
        Play(voiceSoundSource, clip, otherGameplaySound);
        CancelCalls(ResetVoluemeAfterVoiceOver);
        CallAfter(isJournalistVoice ? JournalistLineSeconds : clip.Length, ResetVoluemeAfterVoiceOver);
    }

    /// <summary>The selected candidate's version of one of the candidate's clips; any other clip as it is.</summary>
    private AudioClip InOwnVoice(AudioClip clip)
    {
        var who = CharecterSelectionHandler.instance?.GetCurrentCharacterId() ?? 0;
        if (candidateVoices.ElementAtOrDefault(who) is not { } voice)
            return clip;

        var jump = Array.IndexOf(jumpVoiceOver, clip);
        return jump >= 0 ? voice.Jumps[jump]
            : clip == playerHurt ? voice.Hurt
            : clip == tapPlay ? voice.OffWeGo
            : clip;
    }

    public void ResetVoluemeAfterVoiceOver() => voiceSoundSource.Stop();

    public void PauseVoiceSound(bool isPause)
    {
        if (isPause)
            voiceSoundSource.Pause();
        else if (IsSoundOn)
            voiceSoundSource.Resume();
        else
            voiceSoundSource.Stop();
    }

    /// <summary>Cuts a pursuer's shout short, and leaves any other line alone.</summary>
    public void StopPartialCollisionSound()
    {
        if (voiceSoundSource.IsPlaying && Array.IndexOf(fatherPartialCollision, voiceSoundSource.Clip) >= 0)
            voiceSoundSource.Stop();
    }

    /// <summary>Starts the loop of a power-up in place of the last one; with no clip, there is no loop.</summary>
    public void PlayInGameBgFlyingTunnel(AudioClip? clip)
    {
        inGameBgFlyingTunneSource.Volume = inGamevolume;
        if (IsSoundOn)
            Play(inGameBgFlyingTunneSource, clip, inGamevolume);
    }

    public void StopInGameBgFlyingTunnel() => inGameBgFlyingTunneSource.Stop();

    /// <summary>Silences the run, all but its music and voices.</summary>
    public void StopGamePlaySound()
    {
        walkSoundSource.Stop();
        coinSoundSource.Stop();
        inGameBgFlyingTunneSource.Stop();
        soundsSource.Stop();
    }

    private void PlayOneShot(AudioClip clip, float volume)
    {
        if (IsSoundOn)
        {
            soundsSource.Volume = volume;
            soundsSource.PlayOnce(clip);
        }
        else
        {
            soundsSource.Stop();
        }
    }
}
