namespace Velmora;

// Closing in after a stumble, and the catch.
public sealed partial class ChaserController
{
    private const float StepsLostByStumble = 0.4f;
    private const float DistanceAfterStumble = 0.015f;
    private const float CatchOffset = -1f;
    private const float CrashOffset = -0.7f;
    private const float CatchHeight = 1.82f;

    // Set by the runner when it goes down.
    public bool playerCatch;
    public bool canFatherCatchingAnimBePlayed;
    public bool isColliderHit;
    public bool isCarHitting;

    // Where the reporters drop back to after a catch: out of the picture, beside and behind the camera.
    private const float DropBackBehind = 7f;
    private const float DropBackAside = 2f;
    private const float DropBackPace = 1.5f;

    private bool _isDroppingBack;

    /// <summary>Where along the road the pursuer stands at a catch, from the runner.</summary>
    private float offset = CatchOffset;

    /// <summary>The catch has been seen: time for the revive offer.</summary>
    public static event Action? onFatherCatchingAnimationCompleted;

    /// <summary>
    /// Turns from the fallen runner, once a revive is granted, and runs back out of the picture by its side, to take up
    /// the chase from there when the count-down ends.
    /// </summary>
    public void DropBack()
    {
        _isDroppingBack = true;
        _chaserAnimation.Play(clipsRun[0], fade: 0.2f);
    }

    public void Resurrect()
    {
        _isDroppingBack = false;
        offset = CatchOffset;
        playerCatch = false;
        currentAction = ChaserAction.Running;
        FallBack();
        PlayRunClip();
    }

    public void FatherReachedSonPosition() => offset = CatchOffset;

    public void ReduceVotes(int amount) => GameController.Instance.ReduceVote(amount);

    public void CatchingAnimationCompleted()
    {
        playerCatch = false;
        onFatherCatchingAnimationCompleted?.Invoke();
    }

    private void PlayerEvent(PlayerController.playerEventType type, PlayerController player)
    {
        if (type != PlayerController.playerEventType.playerStumbled
            || GlobalSettings.Current.noChaserDeaths || GameController.Instance.tutorialEnabled)
        {
            return;
        }

        if (IsNear)
            _chaserStepsBehind -= StepsLostByStumble;
        else
            (chaserDistanceBehind, _chaserStepsBehind, _sidewaysLag) = (DistanceAfterStumble, 0f, 0f);

        if (_chaserStepsBehind < 0f && !player.IsDown && !player.auto)
        {
            player.KillPlayer(PlayerController.PlayerCollisionResult.CaughtByDad);
            if (player.isPlayerInPutStble)
                ReduceVotes(player.totalCollisionVoteAmount);
        }
        else if (!playerCatch)
        {
            var audio = AudioManager.Instance;
            audio.PlayVoiceSound(Rng.Looks.Pick(audio.fatherPartialCollision), isJournalistVoice: true);
        }
    }

    private void StepBack()
    {
        var runner = Player.Owner.Position;
        var side = chaserType == GameController.ChaserType.rightChaser ? 1f : -1f;
        var goal = runner + new Vector3(side * DropBackAside, 0f, -DropBackBehind);
        Owner.Position = Maths.Lerp(Owner.Position, goal with { Y = Owner.Position.Y }, Clock.DeltaTime * DropBackPace);
        Owner.Rotation = Quaternion.Identity;
    }

    private void Catch()
    {
        const float OnVehicleAbove = 2.3f;
        if (canFatherCatchingAnimBePlayed)
        {
            canFatherCatchingAnimBePlayed = false;
            _chaserAnimation.Play(clipsDadHitting[0]);
            Player.PlayDieAnimationOfFatherCatching();
            if (cameraFlashFX is not null)
                RunAfter(Wait.Seconds(1f), cameraFlashFX.Play);
        }

        var runner = Player.Owner.Position;
        if (isColliderHit)
            offset = isCarHitting && runner.Y > OnVehicleAbove ? 1.2f - runner.Y : CrashOffset;

        // A runner that is caught on a roof or a ramp is caught up there.
        var floor = Player.StandingHeight;
        var height = floor > OnVehicleAbove ? floor - HeightBelowRunner : CatchHeight;
        var aside = IsLeader ? GlobalSettings.Current.leftXOffset : 0.02f;
        Owner.Position = new Vector3(runner.X + xOffset + aside, height, runner.Z + offset + (IsLeader ? 0.3f : 0f));
        (playerCatch, _isChasing, currentAction) = (false, false, ChaserAction.CaughtPlayer);
        if (IsLeader)
            CallAfter(0.5f, CatchingAnimationCompleted);
    }
}
