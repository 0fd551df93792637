using static Velmora.GameController;

namespace Velmora;

// Stumbling, falling and getting up again.
public sealed partial class PlayerController
{
    private const float StumbleCoolDown = 0.5f;
    private const float DyingSeconds = 2f;
    private const float CatchDelay = 0.3f;
    private const float FallSeconds = 1f;
    private const int CellsClearedByRevive = 3;

    /// <summary>Circles the head while it is on, and stays over it however the runner reels or falls.</summary>
    public required SceneObject stumbledStars;

    /// <summary>The name of the neck joint, whichever figure is shown; the head reaches about 0.45 above it.</summary>
    public required string headJoint;

    public required AudioClip audioStumble;
    public required AudioClip GameoverAudio;

    /// <summary>While set, nothing kills the runner.</summary>
    public bool auto;

    private bool _hasPlayerStumbled;
    private float _stumbleTime;
    private Routine? _stars;
    private SceneObject? _head;
    private Routine? _gettingUp;

    /// <summary>
    /// What is left of the camera's wobble at the start of a run; nothing trips the runner until it ends.
    /// </summary>
    private float _playerStumble = 1f;

    private float _deathTimeOut;
    private float _playerDeathTime;
    private float _playerHitPosZ;

    public static event Action? onHitMovingVehicle;

    /// <summary>A crash after which the camera holds back a little.</summary>
    public static event Action? onCameraMovementChange;

    public static event Action? onTutorialDie;

    public static event Action? onPlayerRevive;

    public PlayerCollisionResult deathReason { get; private set; }

    /// <summary>Down on the road, and not yet getting up from it.</summary>
    public bool IsLyingDown => IsDown && !IsGettingUp;

    /// <summary>A revive was granted and the runner is on its way up; the run goes on after the count-down.</summary>
    public bool IsGettingUp { get; private set; }

    /// <summary>The last stumble came from steering off the road.</summary>
    public bool isPlayerInPutStble { get; private set; }

    public void Stumble(bool isPlayerInPutStble)
    {
        if (IsUntouchable || _hasPlayerStumbled || _playerStumble > 0f)
            return;

        (_hasPlayerStumbled, _stumbleTime) = (true, Clock.Time);
        this.isPlayerInPutStble = isPlayerInPutStble;
        Restart(ref _stars, ShowStars());
        if (!IsSliding)
            PlayThen(Rng.Looks.Pick(clipsStumble), clipsRun[0]);
        audioSource.PlayOnce(audioStumble);

        _oldPlayerSpeed = playerSpeed;
        playerSpeed = (playerSpeed + Settings.playerSpeedStart) / 2f;
        IncrementSpeedToOldSpeed();
        playerEvent?.Invoke(playerEventType.playerStumbled, this);
    }

    public void KillPlayer(PlayerCollisionResult reason)
    {
        if (auto)
            return;

        deathReason = reason;
        if (IsDown)
            return;

        currentAction = PlayerAction.Dying;
        Die();
    }

    public void PlayDieAnimationOfFatherCatching()
    {
        if (_animator.Current != _clips.die)
            ReplayAnimation(_clips.die);
    }

    /// <summary>Has the pursuers catch up with a runner that has crashed.</summary>
    public void PlayFatherCatchingAnims(bool isCar) =>
        RunAfter(Wait.Seconds(CatchDelay), () => CallChasers(isColliderHit: true, isCar));

    /// <summary>
    /// A revive has been granted. While the count-down runs, what stood around the runner clears away, the reporters
    /// drop back and the runner gets up; when it ends, the run goes on.
    /// </summary>
    public void Resurrect()
    {
        ClearObstaclesAround();
        foreach (var chaser in gameController.dadChaserController)
            chaser.DropBack();
        IsGettingUp = true;
        Restart(ref _gettingUp, GetUp());
        UIHandler.Instance.ReviveTiming(ReviveDone);
    }

    /// <summary>Closes the pause screen and, a moment later, stops what the run has left going.</summary>
    public void CallGameOverAfterSomeTime()
    {
        UIHandler.Instance.ResetTimer();
        UIHandler.Instance.DisablePauseScreenIfOpened();
        RunAfter(Wait.RealSeconds(FallSeconds), () =>
        {
            UIHandler.Instance.CallWhenGameOver();
            RoadController.Current.StopRoutines();
        });
    }

    /// <summary>Puts the runner back on a cleared road, once the count-down after a revive has ended.</summary>
    public void ReviveDone()
    {
        ResetContacts();
        Clock.Scale = 1f;
        _gettingUp?.Stop();
        IsGettingUp = false;
        HideObstaclesAround();

        (IsJumping, stopJump, _pendingJump, _pendingDuck, _playerDuck) = (false, false, false, false, 0f);
        onPlayerSlideJumpEnd?.Invoke();
        currentAction = PlayerAction.Running;
        ResetAnimation();
        playerRigidBody.Teleport(Position with { X = playerLane.X() });
        foreach (var chaser in gameController.dadChaserController)
            chaser.Resurrect();
        currentDirection = pendingDirection =
            currentCell!.GetCellProgressDirection(0.75f, currentDirection, pendingDirection);

        gameController.currentGameState = GameState.Playing;
        playerSpeed = Settings.playerSpeedStart;
        IncrementSpeedToOldSpeed();
        ResumePowerups(Clock.Time - _playerDeathTime);
        RunAfter(Wait.Frame, ResumeSounds);
        PlayRunClip();
        onPlayerRevive?.Invoke();
        gameController.mainCamera.CullingMask = gameController.cameraDefaultCullingMask;
        UIHandler.Instance.ChangeToScreenSpace();
        UIHandler.Instance.AddPauseInteractabilty();
    }

    private void Die()
    {
        const float BoxLingers = 0.7f;
        _playerDeathTime = Clock.Time;
        IsJumping = false;
        UIHandler.Instance.RemovePauseInteractabilty();
        UserDetail.GetInstance.userData.distanceCoveredPendingToUpdate = _distanceCovered;
        if (InTutorial)
            DieInTutorial();
        else
            DieInRun();

        RunAfter(Wait.Seconds(BoxLingers), () => playerRigidBody.Collider.IsTrigger = IsDown);
        CheckGroundHeight();
    }

    private void DieInTutorial()
    {
        UIHandler.Instance.MissLesson();
        AwaitTutorialSwipe(null);
        onCameraMovementChange?.Invoke();
        ReplayAnimation(_clips.die);
        RunAfter(Wait.Seconds(FallSeconds), () =>
        {
            UIHandler.Instance.ActivateGameOverScreen();
            onTutorialDie?.Invoke();
        });
    }

    private void DieInRun()
    {
        gameController.currentGameState = GameState.Revive;
        RemoveAllPowerupEffects();
        _deathTimeOut = DyingSeconds;
        _playerHitPosZ = Position.Z;
        if (deathReason != PlayerCollisionResult.TimeOut)
            audioSource.PlayOnce(GameoverAudio);
        ReplayAnimation(_clips.die);

        if (deathReason == PlayerCollisionResult.HitMovingVehicle)
        {
            // No pursuer catches up here, so the offer doesn't wait for one.
            onHitMovingVehicle?.Invoke();
            RunAfter(Wait.Seconds(FallSeconds), () => UIHandler.Instance.OfferRevive(asGift: false));
            return;
        }

        Audio.PlayVoiceSound(Audio.fatherCatchSon, isJournalistVoice: false);
        if (deathReason == PlayerCollisionResult.CaughtByDad)
        {
            CallChasers(isColliderHit: false, isCarHitting: false);
            return;
        }

        onCameraMovementChange?.Invoke();
        PlayFatherCatchingAnims(isCar: deathReason == PlayerCollisionResult.HitBarricade);
    }

    private void CallChasers(bool isColliderHit, bool isCarHitting)
    {
        foreach (var chaser in gameController.dadChaserController)
        {
            (chaser.isColliderHit, chaser.isCarHitting) = (isColliderHit, isCarHitting);
            chaser.playerCatch = chaser.canFatherCatchingAnimBePlayed = true;
        }
    }

    private void UpdateDying()
    {
        const float Recoil = 0.5f;
        if (currentAction != PlayerAction.Dying || gameController.currentGameState != GameState.Revive)
            return;

        var recoiled = Maths.Lerp(Position.Z, _playerHitPosZ - Recoil, Clock.DeltaTime * playerSpeed);
        if (!_isPlayerHittingBarricade)
            Position = Position with { Z = recoiled };

        // The recoil may carry the runner off the edge of a roof.
        _footing = Down(GroundRayLength, ground);
        _deathTimeOut -= Clock.DeltaTime;
        if (_deathTimeOut > 0f)
            return;

        currentAction = PlayerAction.Dead;
        playerEvent?.Invoke(playerEventType.playerDied, this);
    }

    private void CoolDownStumble() => _hasPlayerStumbled &= Clock.Time - _stumbleTime < StumbleCoolDown;

    private void UpdateCameraWobble()
    {
        if (_playerStumble <= 0f)
            return;

        _playerStumble = Maths.Clamp01(_playerStumble - Clock.DeltaTime / (Settings.playerStumbleTime * PaceFactor));
        var reach = _playerStumble * Settings.playerCameraWobbleFactor;
        CameraController.Instance.Wobble(Rng.Looks.Range(-reach, reach));
    }

    private IEnumerator<Wait> ShowStars()
    {
        stumbledStars.Active = true;
        PlaceStarsOverHead();
        yield return Wait.Seconds(1f);
        stumbledStars.Active = false;
    }

    /// <summary>
    /// At the crown of the head as the clip has posed it, so that the stars reel and fall with it. A head that lies on
    /// the road has them a little above it, rather than in the road.
    /// </summary>
    private void PlaceStarsOverHead()
    {
        const float Crown = 0.45f, AboveLyingHead = 0.3f;
        if (_head is null)
            return;

        var up = Vector3.Transform(Vector3.UnitY, _head.Rotation);
        var lift = (1f - Maths.Clamp01(up.Y)) * AboveLyingHead;
        stumbledStars.Position = _head.Position + up * Crown + Vector3.UnitY * lift;
    }

    /// <summary>Up from the road and back into its lane, in place, where the fall left it.</summary>
    private IEnumerator<Wait> GetUp()
    {
        PlayThen(_clips.getUp, clipsIdle[0]);
        var (from, to) = (Position.X, playerLane.X());
        for (var share = 0f; share < 1f; share += Clock.DeltaTime / _clips.getUp.Length)
        {
            Position = Position with { X = Maths.Lerp(from, to, Maths.SmoothStep(0f, 1f, share)) };
            yield return Wait.Frame;
        }

        Position = Position with { X = to };
    }

    private void ClearObstaclesAround() => ForObstaclesAround(obstacle => obstacle.ClearAway());

    /// <summary>Whatever hasn't shrunk away yet goes at once, now that the run goes on.</summary>
    private void HideObstaclesAround() => ForObstaclesAround(obstacle => obstacle.HideWithVotes());

    private void ForObstaclesAround(Action<Obstacles> clear)
    {
        var cell = currentCell!.GetPrevious(pendingDirection) ?? currentCell;
        for (var i = 0; i < CellsClearedByRevive && cell is not null; i++, cell = cell.GetNext(pendingDirection))
        {
            foreach (var obstacle in cell.obstacleObject)
                clear(obstacle.Find<Obstacles>()!);
            CoinsController.Current.LowerCoinsToRoad(cell);
        }
    }

    private void ResumeSounds()
    {
        Audio.PlayBgMusic(Audio.bgGameplayMusic, AudioManager.gamePlayMusicVolume);
        if (!is2xCoinsActive && !magnetActive)
            return;

        gameController.PlayPowerupLoop();
        PlayPickUpActiveParticle();
    }
}
