namespace Velmora;

// The player's two switches, for every screen that offers them.
public sealed partial class AudioManager
{
    public void SwitchSound()
    {
        Store(Sound_State, !IsSoundOn);
        StopInGameBgFlyingTunnel();
    }

    /// <summary>The tune is what plays if the music comes back.</summary>
    public void SwitchMusic(AudioClip tune, float volume)
    {
        Store(Music_State, !IsMusicOn);
        PlayBgMusic(tune, volume);
    }

    public void SwitchMusicInMenu() => SwitchMusic(bgMainMenuMusic, mainMenuScreenVolume);

    private void Store(string key, bool isOn)
    {
        PlayButtonSound();
        Preferences.SetInt(key, isOn ? ON : OFF);
        Preferences.Save();
    }
}
