/*
 * Gathers the clips made by the sound classes and wires them into an AudioManager on a scene
 * object. AllClips is built once, when the type is initialised, and puts the splash, button, menu,
 * first voice and run clips at the front; Except then keeps those three tunes from being listed
 * again with the other loops. Loops builds its list on each read, which lets AllClips use it
 * although it is declared later: as an initialised property in that place it would still be null.
 */
using Velmora.Content.Sound;

namespace Velmora.Content;

/// <summary>Casts the game's sounds: which clip plays which part, and on what kind of source.</summary>
public static class SoundStudio
{
    /// <summary>
    /// AudioManager() below doesn't assign this clip, nor GameOver, Slide, PowerUpPickup or
    /// VoteChime; they are offered only through these properties and AllClips.
    /// </summary>
    public static AudioClip Stumble => MovementSounds.Stumble;

    public static AudioClip GameOver => MovementSounds.GameOver;

    /// <summary>The runner's own share of a slide, heard together with the audio manager's.</summary>
    public static AudioClip Slide => MovementSounds.SlideSqueak;

    public static AudioClip PowerUpPickup => PickupSounds.PowerUp;

    /// <summary>The chime that climbs along a row of votes.</summary>
    public static AudioClip VoteChime => PickupSounds.VoteChime;

    /// <summary>
    /// Both AllClips and the audio manager's allButtonPressed read this, so a new clip here reaches
    /// both.
    /// </summary>
    public static AudioClip Button => InterfaceSounds.Button;

    /// <summary>The clips that a player hears first come first.</summary>
    public static IReadOnlyList<AudioClip> AllClips { get; } =
    [
        SplashTune.Clip, Button, MenuTune.Clip, .. CandidateVoices.All.Select(voice => voice.OffWeGo), RunTune.Clip,
        .. Loops.Except([SplashTune.Clip, MenuTune.Clip, RunTune.Clip]),
        PickupSounds.Ballot, VoteChime, MovementSounds.LaneSwitch, MovementSounds.Jump,
        .. CandidateVoices.All.SelectMany(voice => voice.Jumps),
        MovementSounds.Slide, Slide, .. VoiceSounds.Shouts,
        .. CandidateVoices.All.Select(voice => voice.Hurt), VoiceSounds.Catch, Stumble, GameOver,
        MovementSounds.KerbBump, MovementSounds.BusBump, MovementSounds.NearMiss, MovementSounds.RoadBlock,
        MovementSounds.Barricade, PickupSounds.DoubleBallot, PickupSounds.GoldCoin, PowerUpPickup, PickupSounds.Magnet,
        PickupSounds.DoubleVotes, PickupSounds.LiftOff, InterfaceSounds.CountDown, InterfaceSounds.NewBest,
        InterfaceSounds.Purchase,
    ];

    /// <summary>The clips whose end leads back into their start.</summary>
    public static IReadOnlyList<AudioClip> Loops =>
    [
        SplashTune.Clip, MenuTune.Clip, RunTune.Clip,
        MovementSounds.Footsteps, PickupSounds.FlightLoop, PickupSounds.MagnetLoop, PickupSounds.MultiplierLoop,
    ];

    /// <summary>A source for an object that makes its own sounds. It obeys the sound switch by itself.</summary>
    public static AudioSource EffectSource() => new() { IsAllowed = () => Velmora.AudioManager.IsSoundOn };

    /// <summary>The audio manager with its sources and clips, for the first scene.</summary>
    public static SceneObject AudioManager()
    {
        var studio = new SceneObject("AudioManager");
        // Creates a source, puts it on the studio object and returns it for the manager's field.
        // Unlike EffectSource, it sets no IsAllowed on the source.
        AudioSource Source(bool loop) => studio.Add(new AudioSource { Loop = loop });

        // The initialiser runs before With is called, so the seven sources are already on the
        // object, in the order written, when the manager joins them. Some names are easily
        // swapped: doubleCoin is the DoubleBallot pickup, while doubleCoinItem is the DoubleVotes
        // power-up; slide is the manager's half of the slide, not the Slide property above. The
        // first candidate supplies the single-voice fields, so CandidateVoices.All must hold at
        // least one entry.
        return studio.With(new AudioManager
        {
            bgMusicSource = Source(loop: true),
            splahScreenSource = Source(loop: true),
            walkSoundSource = Source(loop: true),
            inGameBgFlyingTunneSource = Source(loop: true),
            soundsSource = Source(loop: false),
            coinSoundSource = Source(loop: false),
            voiceSoundSource = Source(loop: false),

            bgSplashScreenMusic = SplashTune.Clip,
            bgMainMenuMusic = MenuTune.Clip,
            bgGameplayMusic = RunTune.Clip,

            coinMagnet = PickupSounds.Magnet,
            doubleCoinItem = PickupSounds.DoubleVotes,
            flyingSandlePickUp = PickupSounds.LiftOff,
            singleCoin = PickupSounds.Ballot,
            doubleCoin = PickupSounds.DoubleBallot,
            coinCollectedSound = PickupSounds.GoldCoin,
            flyingSound = PickupSounds.FlightLoop,
            magnetLoopSound = PickupSounds.MagnetLoop,
            multiplierLoopSound = PickupSounds.MultiplierLoop,

            slide = MovementSounds.Slide,
            footStep = MovementSounds.Footsteps,
            jumpSound = MovementSounds.Jump,
            laneSwitch = MovementSounds.LaneSwitch,
            laneSwithFailEnd = MovementSounds.KerbBump,
            laneSwitchFailBusCollider = MovementSounds.BusBump,
            laneSwitchFailLastMovement = MovementSounds.NearMiss,
            roadBloack = MovementSounds.RoadBlock,
            barricadeSound = MovementSounds.Barricade,

            jumpVoiceOver = CandidateVoices.All[0].Jumps,
            playerHurt = CandidateVoices.All[0].Hurt,
            fatherCatchSon = VoiceSounds.Catch,
            fatherPartialCollision = [.. VoiceSounds.Shouts],
            tapPlay = CandidateVoices.All[0].OffWeGo,
            candidateVoices = CandidateVoices.All,

            allButtonPressed = Button,
            resumeTimer = InterfaceSounds.CountDown,
            newHighSCoreInGamePlay = InterfaceSounds.NewBest,
            coinPurchaseSuccess = InterfaceSounds.Purchase,
        });
    }
}
