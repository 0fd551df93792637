namespace Velmora;

// The clips, by the part that they play. Callers hand one of these back to say what they want to hear.
public sealed partial class AudioManager
{
    // Music.
    public required AudioClip bgGameplayMusic;
    public required AudioClip bgMainMenuMusic;
    public required AudioClip bgSplashScreenMusic;

    // Pickups. The single and the double "coin" are votes; the collected one is the gold coin.
    public required AudioClip coinMagnet;
    public required AudioClip doubleCoinItem;
    public required AudioClip flyingSandlePickUp;
    public required AudioClip singleCoin;
    public required AudioClip doubleCoin;
    public required AudioClip coinCollectedSound;

    // Movement.
    public required AudioClip slide;
    public required AudioClip footStep;
    public required AudioClip jumpSound;
    public required AudioClip[] jumpVoiceOver;
    public required AudioClip laneSwitch;
    public required AudioClip laneSwithFailEnd;
    public required AudioClip laneSwitchFailBusCollider;
    public required AudioClip laneSwitchFailLastMovement;

    // Obstacles and pursuers.
    public required AudioClip roadBloack;
    public required AudioClip barricadeSound;
    public required AudioClip playerHurt;
    public required AudioClip fatherCatchSon;
    public required AudioClip[] fatherPartialCollision;

    // The loops of the power-ups.
    public required AudioClip flyingSound;
    public required AudioClip magnetLoopSound;
    public required AudioClip multiplierLoopSound;

    // Interface.
    public required AudioClip allButtonPressed;
    public required AudioClip tapPlay;
    public required AudioClip resumeTimer;
    public required AudioClip newHighSCoreInGamePlay;
    public required AudioClip coinPurchaseSuccess;

    /// <summary>
    /// Each candidate's own cries, in the order of the character types. The candidate's clips above are the first
    /// candidate's; the one who runs is heard in their own voice instead.
    /// </summary>
    public IReadOnlyList<CandidateVoice> candidateVoices = [];

    /// <summary>What one candidate says: as many jumps as <see cref="jumpVoiceOver"/> holds.</summary>
    public sealed record CandidateVoice(AudioClip[] Jumps, AudioClip Hurt, AudioClip OffWeGo);
}
