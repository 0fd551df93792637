namespace Velmora;

/// <summary>
/// Plays all music and sound, and lasts as long as the application. The player's two switches are read at every call,
/// so a change takes hold with the next sound.
/// </summary>
public sealed partial class AudioManager : Component
{
    public const string Sound_State = "SoundState";
    public const string Music_State = "MusicState";
    public const int ON = 1;
    public const int OFF = 0;

    public const float splashScreenVolume = 0.8f;
    public const float mainMenuScreenVolume = 0.8f;
    public const float gamePlayMusicVolume = 0.8f;
    public const float UiSoundVolume = 1f;
    public const float otherGameplaySound = 0.6f;
    public const float inGamevolume = 1f;
    public const float walkSoundVolume = 0.4f;

    private const int FramesBetweenUnloads = 30;

    public required AudioSource bgMusicSource;
    public required AudioSource soundsSource;
    public required AudioSource walkSoundSource;
    public required AudioSource coinSoundSource;
    public required AudioSource voiceSoundSource;
    public required AudioSource inGameBgFlyingTunneSource;
    public required AudioSource splahScreenSource;

    /// <summary>There from the first scene on.</summary>
    public static AudioManager Instance { get; private set; } = null!;

    public static bool IsSoundOn => Preferences.GetInt(Sound_State, ON) == ON;

    public static bool IsMusicOn => Preferences.GetInt(Music_State, ON) == ON;

    /// <summary>A timed routine that keeps giving back the memory of assets that nothing uses any more.</summary>
    public IEnumerator<Wait> UnloadData()
    {
        while (true)
        {
            yield return Wait.For(Run(Frames(FramesBetweenUnloads)));
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        }
    }

    public static IEnumerator<Wait> Frames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return Wait.Frame;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Scenes.KeepAcrossLoads(Owner);
        foreach (var key in new[] { Sound_State, Music_State }.Where(key => !Preferences.Has(key)))
            Preferences.SetInt(key, ON);
    }

    protected override void OnStart()
    {
        PlayBgMusic(bgSplashScreenMusic, splashScreenVolume);
        coinSoundSource.Volume = otherGameplaySound;
    }
}
