namespace Velmora;

/// <summary>What both pause screens share: they silence the run and hold the two audio switches.</summary>
public abstract class PauseScreenBase : ScreenBase
{
    /// <summary>How loudly the music plays under a paused run.</summary>
    protected const float reduceVolume = 0.15f;

    protected static AudioManager Audio => AudioManager.Instance;

    /// <summary>How loudly the music comes back when it is switched on here.</summary>
    protected abstract float MusicVolume { get; }

    public override void Activate()
    {
        base.Activate();
        Audio.StopGamePlaySound();
        Audio.ReduceBgMusicVolume(reduceVolume);
        Audio.PauseVoiceSound(true);
        ShowSwitches();
    }

    public void OnSoundValueChange()
    {
        Audio.SwitchSound();
        ShowSwitches();
    }

    public void OnMusicValueChange()
    {
        Audio.SwitchMusic(Audio.bgGameplayMusic, MusicVolume);
        ShowSwitches();
    }

    protected abstract void ShowSwitches();

    protected override void OnDisable() => UIHandler.Instance.isPauseMode = false;
}
