namespace Velmora;

// Jumping and sliding.
public sealed partial class PlayerController
{
    /// <summary>A jump that starts this high starts on a roof, and flies higher and longer.</summary>
    private const float RoofJumpFrom = 2.5f;

    private const float RoofJumpDrop = 1.2f;
    private const float RoadJumpAngle = 4.314f;
    private const float SlideLength = 1.2f;

    /// <summary>The top of the runner's box during a slide, above its feet.</summary>
    private const float SlideHeight = 0.55f;

    public required ParticleEffect particle_smoke;
    public required SceneObject slideEffect;
    public required AudioClip audioSlide;
    public float jumpHeight = 1f;

    /// <summary>Only shown on the debug panel.</summary>
    public float jumpDistance = 6f;

    public float jumpClipSpeed = 1f;

    private Bounds _standingBox;
    private float _jumpStartPosY;

    /// <summary>Seconds into the current jump.</summary>
    private float time;

    private float _playerDuck;

    /// <summary>A slide command is bringing the runner down from the air.</summary>
    private bool stopJump;

    /// <summary>The current jump started out of a slide.</summary>
    private bool stopSliding;

    private bool _pendingJump;
    private bool _pendingDuck;

    public static event Action? onPlayerJump;

    public static event Action? onPlayerSlide;

    public static event Action? onPlayerSlideJumpEnd;

    public bool IsJumping { get; private set; }

    public bool IsSliding => _playerDuck > 0f;

    /// <summary>The runner's height without the arc of a jump.</summary>
    public float BaseHeight => IsJumping ? MathF.Min(_jumpStartPosY, Height) : Height;

    /// <summary>Slides and stumbles take less time at speed, so that they always cover the same ground.</summary>
    private float PaceFactor => Settings.playerSpeedStart / playerSpeed;

    public void Jump()
    {
        if (IsDown)
            return;

        // A press during a jump waits for its end, but only near the ground: one made high in the air would fire on
        // landing, long after the player meant it, and at speed that is on top of the next tile's barrier.
        if (IsJumping)
        {
            stopSliding = false;
            if (!InTutorial && CanJump())
                (_pendingJump, _pendingDuck) = (true, false);
            return;
        }

        // Nor does a jump start from the air, while the runner comes down off a roof or out of a flight.
        stopSliding = IsSliding;
        if (!CanJump() && !IsSliding)
            return;

        particle_smoke.Play();
        onPlayerJump?.Invoke();
        (_jumpStartPosY, time, _playerDuck) = (Height, 0f, 0f);
        (IsJumping, stopJump, _pendingDuck) = (true, false, false);
        currentAction = PlayerAction.Jumping;
        if (IsAirborne)
            return;

        Audio.PlayVoiceSound(Rng.Looks.Pick(Audio.jumpVoiceOver), isJournalistVoice: false);
        Audio.playSounds(Audio.jumpSound);
        _animator.SetSpeed(clipsJump[0], jumpClipSpeed);
        ReplayAnimation(clipsJump[0]);
    }

    public void Duck()
    {
        if (IsDown)
            return;

        currentAction = PlayerAction.Sliding;
        if (IsJumping || IsSinking)
        {
            _ease = null;
            (stopJump, _pendingJump) = (true, false);
        }
        else if (IsSliding)
        {
            _pendingDuck = !InTutorial;
        }
        else
        {
            StartSlide();
        }
    }

    public void PlaySlidingAnimation() => Duck();

    /// <summary>Something other than a low barrier stands ahead in the runner's lane.</summary>
    public bool ShouldFilterJumpAnimation() =>
        new[] { currentCell, currentCell?.GetNext(pendingDirection) }
            .SelectMany(cell => cell?.GetObstaclesFromLane(playerLane) ?? [])
            .Any(obstacle => !obstacle.IsStaticSmallObject() && obstacle.Owner.Position.Z >= Position.Z);

    public List<Clip> FilterAnimations(IEnumerable<Clip> clips) =>
        [.. clips.Where(clip => !GameConstants.jumpAnimationFilterList.Contains(clip.Name))];

    private void StartSlide()
    {
        onPlayerSlide?.Invoke();
        _playerDuck = SlideLength;
        if (!IsAirborne)
            PlayDuckAnimation(clipsDuck[0], Settings.playerDuckTime * PaceFactor);
        Audio.playSounds(Audio.slide);
        audioSource.PlayOnce(audioSlide);
    }

    private void StartPendingSlide()
    {
        if (stopJump)
            return;

        _pendingDuck = false;
        Duck();
    }

    private void UpdateSlide()
    {
        if (IsSliding)
            _playerDuck -= Clock.DeltaTime / (Settings.playerDuckTime * PaceFactor);
    }

    private void FitBoxToPose()
    {
        // The box is low from the moment that a slide is asked for, even while the runner is still coming down.
        var isLow = (IsSliding || _pendingDuck) && !IsDown;
        var top = isLow ? SlideHeight - FeetDepth : _standingBox.Max.Y;
        playerRigidBody.Collider.Box = _standingBox with { Max = _standingBox.Max with { Y = top } };
        slideEffect.Active = IsSliding && !IsDown;
    }

    private void UpdateJump()
    {
        time += InTutorial && Clock.DeltaTime > 0f ? Clock.FixedStep : Clock.DeltaTime;
        if (CanStopJump())
        {
            StopJump();
            return;
        }

        var timer = time / Settings.playerJumpTime;
        var isFromRoof = _jumpStartPosY >= RoofJumpFrom;
        var arc = isFromRoof
            ? MathF.Sin(timer * MathF.PI) * (jumpHeight + 0.9f)
            : MathF.Sin(timer * RoadJumpAngle) * (jumpHeight + 0.4f);
        var lowest = isFromRoof ? -RoofJumpDrop : 0f;
        Height = _jumpStartPosY + MathF.Max(arc, lowest);
        if (arc <= lowest && time > 0f)
            StopJump();
    }

    /// <summary>The second half of a jump ends as soon as there is a car to land on.</summary>
    private bool CanStopJump() => time / Settings.playerJumpTime > 0.5f && IsJeepBelow();

    private void StopJump()
    {
        stopSliding = IsJumping = false;
        onPlayerSlideJumpEnd?.Invoke();
        if (magnetActive)
            return;

        currentAction = PlayerAction.Running;
        ResumeRunClip();
        Audio.PlayWalkSound();
    }

    /// <summary>Touching a roof ends a jump, unless the jump has only just left it.</summary>
    private void LandOnRoof()
    {
        const float TakeOffSeconds = 0.1f;
        if (time > TakeOffSeconds)
            IsJumping = false;
        onPlayerSlideJumpEnd?.Invoke();
    }
}
