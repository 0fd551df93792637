/*
 * Runs the audio manager in a small world of its own, on a temporary data folder, and checks music
 * fades, the two sound switches and the voice and loop sources. The constructor adds the manager
 * and takes one step, so each test begins with the splash tune playing. Time moves only through
 * Play, which steps the world frame by frame, and AssertPlaying compares tune and volume on the
 * music source.
 */
using Velmora.Content;

namespace Velmora.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-");
    private readonly World _world;
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        _world = new World(new WorldHost
        {
            DataFolder = _folder.FullName,
            StatefulAssemblies = [typeof(AudioManager).Assembly],
            ReportError = error => Assert.Fail(error.ToString()),
        });
        _audio = Scenes.Add(SoundStudio.AudioManager()).Get<AudioManager>()!;
        _world.Step();
    }

    private AudioSource Music => _audio.bgMusicSource;

    public void Dispose()
    {
        // The world goes first, so that it is done with its files before the folder is deleted.
        _world.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void The_first_manager_switches_all_on_and_plays_the_splash_tune_and_a_second_one_leaves()
    {
        Assert.True(Scenes.Add(SoundStudio.AudioManager()).IsDestroyed);

        Assert.Same(_audio, AudioManager.Instance);
        Assert.Equal((1, 1), (Preferences.GetInt("SoundState"), Preferences.GetInt("MusicState")));
        AssertPlaying(_audio.bgSplashScreenMusic, 0.8f);
    }

    /// <summary>
    /// The expected volumes fit steps of 0.05 every 0.1 seconds of game time. The first step is
    /// taken even while paused, giving 0.75; fifteen more reach 0 within 1.55 seconds, and the next
    /// tune then starts at 0.05.
    /// </summary>
    [Fact]
    public void One_tune_fades_out_and_the_next_fades_in_by_game_time()
    {
        Clock.Scale = 0f;
        _audio.PlayBgMusic(_audio.bgMainMenuMusic, 0.6f);
        Play(5f);
        AssertPlaying(_audio.bgSplashScreenMusic, 0.75f);

        Clock.Scale = 1f;
        Play(1.55f);
        AssertPlaying(_audio.bgSplashScreenMusic, 0f);
        Play(0.1f);
        AssertPlaying(_audio.bgMainMenuMusic, 0.05f);
        Play(100f);
        AssertPlaying(_audio.bgMainMenuMusic, 0.6f);
    }

    [Fact]
    public void Going_back_to_a_tune_that_is_fading_out_keeps_it()
    {
        _audio.PlayBgMusic(_audio.bgMainMenuMusic, 0.8f);
        Play(0.5f);
        _audio.PlayBgMusic(_audio.bgSplashScreenMusic, 0.7f);
        Play(5f);

        AssertPlaying(_audio.bgSplashScreenMusic, 0.7f);
    }

    [Fact]
    public void The_music_switch_silences_the_music_even_in_a_fade_and_leaves_the_sounds()
    {
        _audio.PlayBgMusic(_audio.bgMainMenuMusic, 0.8f);
        // The switch is changed in the middle of a fade. Neither the fade, a new request nor a
        // resume may start the music again.
        Preferences.SetInt("MusicState", 0);
        _audio.PlayBgMusic(_audio.bgMainMenuMusic, 0.8f);
        _audio.ResumeBGMuic();
        Play(5f);
        _audio.PlayButtonSound();

        Assert.False(Music.IsPlaying);
        Assert.True(_audio.soundsSource.IsPlaying);
    }

    /// <summary>
    /// With the switch off, the music alone plays. With it on, seven sounds are asked for besides
    /// the music, yet seven sources play in all, so one of the calls adds no source of its own.
    /// </summary>
    [Theory]
    [InlineData(0, 1), InlineData(1, 7)]
    public void The_sound_switch_rules_every_source_but_the_music(int state, int sourcesPlaying)
    {
        var own = Scenes.Add(new SceneObject("Votes")).Add(SoundStudio.EffectSource());
        Preferences.SetInt("SoundState", state);

        own.PlayOnce(SoundStudio.VoteChime);
        _audio.playSounds(_audio.jumpSound);
        _audio.PlayInGameHighPrioritySound(_audio.coinMagnet);
        _audio.PlayCoinSound(_audio.singleCoin);
        _audio.PlayWalkSound();
        _audio.PlayVoiceSound(_audio.tapPlay, false);
        _audio.PlayInGameBgFlyingTunnel(_audio.flyingSound);

        Assert.True(Music.IsPlaying);
        Assert.Equal(sourcesPlaying, Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying));
    }

    [Fact]
    public void Only_the_button_sound_ends_the_loop_of_a_power_up()
    {
        _audio.PlayInGameBgFlyingTunnel(_audio.magnetLoopSound);
        _audio.playSounds(_audio.jumpSound);
        Play(10f);
        Assert.True(_audio.inGameBgFlyingTunneSource.IsPlaying);

        _audio.PlayButtonSound();
        Assert.False(_audio.inGameBgFlyingTunneSource.IsPlaying);
    }

    [Fact]
    public void A_new_line_outlives_the_end_of_the_last_and_a_journalist_is_cut_off()
    {
        _audio.PlayVoiceSound(_audio.playerHurt, false);
        // The speech lasts 20 seconds, so its silence after 5.6 cannot come from the clip running
        // out. Still playing at 5.4 shows that the end of the earlier, shorter line did not stop
        // it.
        _audio.PlayVoiceSound(new AudioClip("Speech", 20f, _ => { }), true);
        _audio.StopPartialCollisionSound();
        Play(5.4f);
        Assert.True(_audio.voiceSoundSource.IsPlaying);

        Play(0.2f);
        Assert.False(_audio.voiceSoundSource.IsPlaying);
    }

    private void AssertPlaying(AudioClip tune, float volume)
    {
        Assert.True(Music.IsPlaying);
        Assert.Same(tune, Music.Clip);
        Assert.Equal(volume, Music.Volume, 0.001f);
    }

    private void Play(float seconds)
    {
        // Rounding keeps a product that lands a hair above a whole number from adding an extra
        // frame.
        for (var i = 0; i < MathF.Round(seconds * Clock.FramesPerSecond); i++)
            _world.Step();
    }
}
