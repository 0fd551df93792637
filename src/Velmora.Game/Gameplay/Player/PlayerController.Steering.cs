using static Velmora.InputController;
using static Velmora.TutorialController;

namespace Velmora;

// The player's commands, and the glide between the lanes.
public sealed partial class PlayerController
{
    private const float SideRayLength = 0.16f;
    private const float CloseEnough = 0.01f;

    /// <summary>
    /// How long before its lesson a press of the lesson's own direction still counts, in game seconds: a player who
    /// sees the obstacle coming presses before the prompt can say so.
    /// </summary>
    private const float EarlyPressSeconds = 0.5f;

    private readonly SwipeDetector _swipes = new();

    /// <summary>When the tutorial last turned a press of each direction down, by <see cref="MovementType"/>.</summary>
    private readonly float[] _refusedAt = [float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity,
        float.NegativeInfinity];
    private Lane _playerPreviousLane = Lane.Middle;
    private bool _canSwitchLane;

    /// <summary>Where the runner is heading: x is its lane, y the height of a flight.</summary>
    private Vector3 _newPos;

    public static event Action<MovementType>? onTutorialSwipe;

    // Set by the swipes that the tutorial waits for; the tutorial clears them.
    public static bool isTutorialSwipeUp { get; set; }

    public static bool isTutorialSwipeDown { get; set; }

    public static bool isTutorialSwipeLeft { get; set; }

    public static bool isTutorialSwipeRight { get; set; }

    /// <summary>The lane that the runner is in or on its way to.</summary>
    public Lane playerLane { get; private set; } = Lane.Middle;

    public bool isSuppressSwiping { get; private set; } = true;

    private bool InTutorial => gameController.tutorialEnabled;

    public void RemoveSuppressSwiping() => isSuppressSwiping = false;

    public void SetSupressSwipeVal() => CallAfter(2f, RemoveSuppressSwiping);

    /// <summary>A lesson has begun: a press of its direction that was turned down a moment ago is made now.</summary>
    public void TakeEarlyPress(MovementType lesson)
    {
        var refusedAt = _refusedAt[(int)lesson];
        _refusedAt[(int)lesson] = float.NegativeInfinity;
        if (Clock.Time - refusedAt <= EarlyPressSeconds)
            InputEvent(ActionOf(lesson));
    }

    /// <summary>A swipe or an arrow key.</summary>
    public void InputEvent(inputAction action)
    {
        var isListening = gameController.currentGameState == GameController.GameState.Playing
            && !gameController.isUtilButtonPressed && !isSuppressSwiping;
        if (!isListening)
            return;

        switch (action)
        {
            case inputAction.swipeUp when !InTutorial || UIHandler.isWaitingForSwipeUp:
                OnSwipeUp();
                break;
            case inputAction.swipeDown when !InTutorial || UIHandler.isWaitingForSwipeDown:
                OnSwipeDown();
                break;
            case inputAction.swipeUp:
                Refuse(MovementType.SwipeUp);
                break;
            case inputAction.swipeDown:
                Refuse(MovementType.SwipeDown);
                break;
            case inputAction.swipeLeft when !IsDown:
                OnSwipeLeft();
                break;
            case inputAction.swipeRight when !IsDown:
                OnSwipeRight();
                break;
        }
    }

    public void OnSwipeLeft()
    {
        _canSwitchLane = true;
        if (InTutorial)
        {
            if (!UIHandler.isWaitingForTiltLeft)
            {
                Refuse(MovementType.SwipeLeft);
                return;
            }

            onTutorialSwipe?.Invoke(MovementType.SwipeLeft);
            isTutorialSwipeLeft = true;
        }

        ChangeLane(-1, _clips.runSwipeLeft, _clips.jetPackSwipeLeft);
    }

    public void OnSwipeRight()
    {
        _canSwitchLane = true;
        if (InTutorial)
        {
            if (!UIHandler.isWaitingForTiltRight || isTutorialSwipeRight)
            {
                Refuse(MovementType.SwipeRight);
                return;
            }

            onTutorialSwipe?.Invoke(MovementType.SwipeRight);
            isTutorialSwipeRight = isSuppressSwiping = true;
        }

        ChangeLane(+1, _clips.runSwipeRight, _clips.jetPackSwipeRight);
    }

    private void OnSwipeUp()
    {
        if (InTutorial)
        {
            isTutorialSwipeUp = true;
            onTutorialSwipe?.Invoke(MovementType.SwipeUp);
        }

        if (!IsAirborne)
            Jump();
    }

    private void OnSwipeDown()
    {
        if (InTutorial)
        {
            isTutorialSwipeDown = true;
            onTutorialSwipe?.Invoke(MovementType.SwipeDown);
        }

        if (IsDown || IsAirborne)
            return;

        Duck();
        _pendingDuck |= stopJump;
    }

    private static inputAction ActionOf(MovementType lesson) => lesson switch
    {
        MovementType.SwipeUp => inputAction.swipeUp,
        MovementType.SwipeDown => inputAction.swipeDown,
        MovementType.SwipeLeft => inputAction.swipeLeft,
        _ => inputAction.swipeRight,
    };

    private void Refuse(MovementType direction) => _refusedAt[(int)direction] = Clock.Time;

    private void ReadSwipe()
    {
        if (Input.Touch is { } touch && _swipes.Read(touch, isSuppressSwiping) is { } swipe)
            InputEvent(swipe);
    }

    private void ChangeLane(int step, Clip onFoot, Clip inFlight)
    {
        var target = playerLane + step;
        var isOnRoad = target is >= Lane.Left and <= Lane.Right;
        if (!isOnRoad && !IsAirborne)
        {
            if (!_hasPlayerStumbled)
                Audio.playSounds(Audio.laneSwithFailEnd);
            Stumble(isPlayerInPutStble: true);
            return;
        }

        Audio.playSounds(Audio.laneSwitch);
        if (IsAirborne)
            PlayThen(inFlight, _clips.flying);
        else if (!IsJumping && !IsSliding)
            PlayThen(onFoot, clipsRun[0]);

        if (isOnRoad)
        {
            _playerPreviousLane = playerLane;
            HeadFor(target);
        }
    }

    private void HeadFor(Lane lane)
    {
        playerLane = lane;
        _newPos.X = lane.X();
    }

    private void GlideToLane()
    {
        var gap = _newPos.X - Position.X;
        var mayGlide = _canSwitchLane && currentAction != PlayerAction.Dead && _leftRightRetries <= MaxSideContacts;
        if (MathF.Abs(gap) <= CloseEnough || !mayGlide)
            return;

        var side = Vector3.UnitX * MathF.Sign(gap);
        var step = MathF.Abs(gap) * Maths.Clamp01(Clock.DeltaTime * playerSpeed);
        Position += side * MathF.Min(step, RoomToSide(side, step));
    }

    // The glide stops with the runner's box just touching a wall, so that the contact is made but nothing is entered.
    private float RoomToSide(Vector3 side, float wanted)
    {
        if (IsUntouchable || Physics.Raycast(rootTransform.Position, side, SideRayLength + wanted, LayerMask.All)
            is not { Tag: not (RoofJeep or RoofBus or Ramp) } wall)
        {
            return wanted;
        }

        return MathF.Max(0f, wall.Distance - _standingBox.Max.X + CloseEnough);
    }

    private void ClimbToFlightHeight()
    {
        const float ClimbRate = 10f;
        if (MathF.Abs(Height - _newPos.Y) > CloseEnough)
            Height = Maths.Lerp(Height, _newPos.Y, Clock.DeltaTime * ClimbRate);
    }
}
