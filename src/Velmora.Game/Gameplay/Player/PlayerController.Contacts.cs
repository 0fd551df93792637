using static Velmora.TutorialController;

namespace Velmora;

// What the runner does when it touches things, which it knows by their tags.
public sealed partial class PlayerController
{
    // Solids to stand on.
    public const string Road = "Road";
    public const string Ramp = "Ramp";
    public const string Bus = "Bus";
    public const string RoofBus = "RoofBus";
    public const string Jeep = "Jeep";
    public const string RoofJeep = "RoofJeep";
    public const string MovingCarRoofFront = "MovingCarRoofFront";

    // Solids that end a run.
    public const string MovingVehicleCollide = "MovingVehicleCollide";
    public const string StationaryVehicleCollide = "StationaryVehicleCollide";
    public const string Barricade = "Barricade";
    public const string RoadBlock = "RoadBlock";

    // Solids that trip.
    public const string StumbleStraight = "StumbleStraight";
    public const string StumbleString = "Stumble";
    public const string StumbleReduceVote = "StumbleReduceVote";

    // Zones.
    public const string SpeedBump = "SpeedBump";
    public const string MovingBusTopCollider = "MovingBusTopCollider";
    public const string ShieldCollider = "ShieldCollider";
    public const string JumpString = "Jump";
    public const string Roll = "Roll";
    public const string TutorialSlowDown = "TutorialSlowDown";
    public const string TutorialLastChance = "TutorialLastChance";
    public const string TutorialSwipeUp = "TutorialSwipeUp";
    public const string TutorialSwipeDown = "TutorialSwipeDown";
    public const string TutorialSwipeLeft = "TutorialSwipeLeft";
    public const string TutorialSwipeRight = "TutorialSwipeRight";

    /// <summary>Within this distance of its lane's centre the runner meets a vehicle head on.</summary>
    private const float HeadOnDistance = 0.5f;

    // The comic fall, measured around the runner: on its back towards the camera, with the legs kicked up ahead.
    private const float FallReach = 1f;
    private const float FallenLength = 2.6f;
    private const float FallenHalfWidth = 0.8f;
    private const float FallenBelow = 0.5f;
    private const float FallenAbove = 1.9f;

    private const int MaxSideContacts = 5;

    public int partialCollisionVoteAmount = 10;
    public int totalCollisionVoteAmount = 20;

    private bool _isInsideSpeedBump;
    private bool _aboveBus;
    private bool _isPlayerHittingBarricade;
    private int _leftRightRetries;

    public static event Action<MovementType>? onTutorialtrigger;

    public static event Action<MissionList.MissionType>? missionCompleteCheck;

    /// <summary>An invisible runner is passing through an obstacle, and stays invisible until it is out.</summary>
    public static bool isInsideobject { get; set; }

    /// <summary>Flying, head-starting or invisible: nothing hits or trips the runner.</summary>
    public bool IsUntouchable => isInvisible || IsAirborne;

    private bool IsFree => !IsUntouchable && !isInsideobject;

    public void ReduceVotes(int amount) => gameController.ReduceVote(amount);

    /// <summary>Hides the vehicles of the runner's lane that it stands inside.</summary>
    public void CheckIfPlayerIsInsideVehicle()
    {
        var cell = currentCell;
        for (var i = 0; i < 3 && cell is not null; i++, cell = cell.GetNext(pendingDirection))
        {
            foreach (var obstacle in cell.GetObstaclesFromLane(playerLane)!)
            {
                var reach = obstacle.obstacleType switch
                {
                    ObstacleType.BusSingle or ObstacleType.MovingBus or ObstacleType.MovingMetro => 2.5f,
                    ObstacleType.CarSingle or ObstacleType.MovingCar => 0.8f,
                    _ => 0f,
                };
                if (MathF.Abs(obstacle.Owner.Position.Z - Position.Z) < reach)
                    obstacle.Owner.Active = false;
            }
        }
    }

    protected override void OnContact(in Contact contact)
    {
        switch (contact.Phase, contact.IsTrigger)
        {
            case (ContactPhase.Enter, true):
                EnterZone(contact);
                break;
            case (ContactPhase.Exit, true):
                LeaveZone(contact.Tag);
                break;
            case (ContactPhase.Enter, false):
                HitSolid(contact);
                break;
            case (ContactPhase.Exit, false) when contact.Tag is RoofJeep or RoofBus:
                _aboveBus &= contact.Tag != RoofBus;
                _ease = stopJump ? _ease : null;
                break;
            case (ContactPhase.Stay, _):
                StayInContact(contact);
                break;
        }
    }

    private void ResetContacts()
    {
        _isInsideSpeedBump = _isPlayerHittingBarricade = _aboveBus = isInsideobject = false;
        _leftRightRetries = 0;
        deathReason = PlayerCollisionResult.None;
        playerRigidBody.Collider.IsTrigger = false;
    }

    private void EnterZone(in Contact contact)
    {
        const float LowJumpBelow = 2.3f;
        switch (contact.Tag)
        {
            case SpeedBump when !IsUntouchable && !IsDown && !IsRampAhead():
                _isInsideSpeedBump = true;
                Stumble(isPlayerInPutStble: false);
                groundHeight = SpeedBumpHeight;
                break;
            case RoofJeep when !IsDown:
                LandOnRoof();
                groundHeight = jeepHeight;
                break;
            case MovingBusTopCollider when IsJumping && _jumpStartPosY < LowJumpBelow && !IsUntouchable:
                KillPlayer(PlayerCollisionResult.HitMovingVehicle);
                Audio.StopPartialCollisionSound();
                break;
            case ShieldCollider:
                StayInContact(contact);
                break;
            case TutorialSlowDown:
                Clock.Scale = UIHandler.Instance.tutorialSlowDownScale;
                UIHandler.Instance.OnTutorialPlayerSlowDown();
                break;
            case TutorialLastChance:
                UIHandler.Instance.OnTutorialLastChance();
                break;
            case TutorialSwipeUp:
                AwaitTutorialSwipe(MovementType.SwipeUp);
                break;
            case TutorialSwipeDown:
                AwaitTutorialSwipe(MovementType.SwipeDown);
                break;
            case TutorialSwipeLeft:
                AwaitTutorialSwipe(MovementType.SwipeLeft);
                break;
            case TutorialSwipeRight:
                AwaitTutorialSwipe(MovementType.SwipeRight);
                break;
        }
    }

    private static void AwaitTutorialSwipe(MovementType? movement)
    {
        UIHandler.AwaitTutorialSwipe(movement);
        if (movement is { } awaited)
            onTutorialtrigger?.Invoke(awaited);
    }

    private void LeaveZone(string tag)
    {
        switch (tag)
        {
            case SpeedBump when _isInsideSpeedBump:
                _isInsideSpeedBump = _hasPlayerStumbled = false;
                break;
            case RoofJeep:
                (_aboveBus, _ease) = (false, null);
                break;
            case ShieldCollider:
                isInsideobject = false;
                break;

            // Falling out of a zone, or running through what stands in it, is no feat.
            case JumpString when !IsDown && IsJumping:
                missionCompleteCheck?.Invoke(MissionList.MissionType.Jump);
                break;
            case Roll when !IsDown && IsSliding:
                missionCompleteCheck?.Invoke(MissionList.MissionType.Roll);
                break;
        }
    }

    private void StayInContact(in Contact contact)
    {
        // What the runner stands on stays whole, or it would seem to run on air.
        if (contact.Tag == ShieldCollider && isInvisible)
            contact.Other.Owner.Get<ObstacleCollider>()?.ChangeFadeMaterial(isSeenThrough: groundHeight < jeepHeight);
        if (currentAction != PlayerAction.Dying)
            return;

        var pushBack = (contact.Tag, contact.IsTrigger) switch
        {
            (Barricade or StumbleStraight or SpeedBump, true) => 1f,
            (Barricade or StumbleStraight or RoadBlock, false) => 0.2f,
            _ => 0f,
        };
        _isPlayerHittingBarricade |= pushBack > 0f;
        Owner.MoveBy(-Vector3.UnitZ * pushBack);
    }

    private void HitSolid(in Contact contact)
    {
        contact.Other.Owner.Get<ObstacleCollider>()?.PlayDeathAnimation();
        if (IsDown)
        {
            if (currentAction == PlayerAction.Dying)
                _leftRightRetries++;
            return;
        }

        if (contact.Tag == MovingCarRoofFront)
        {
            (stopJump, _ease) = (false, null);
            LandOnRoof();
        }
        else if (IsFree)
        {
            HitSolidUnprotected(contact);
        }
    }

    private void HitSolidUnprotected(in Contact contact)
    {
        switch (contact.Tag)
        {
            case RoofJeep:
                LandOnCar();
                break;
            case RoofBus:
                (groundHeight, _aboveBus) = (busHeight, true);
                LandOnRoof();
                break;
            case MovingVehicleCollide when !_aboveBus:
                HitVehicle(contact, PlayerCollisionResult.HitMovingVehicle);
                break;
            case StationaryVehicleCollide when !_aboveBus:
                HitVehicle(contact, PlayerCollisionResult.HitVehicle);
                break;
            case Barricade:
                Audio.playSounds(Audio.barricadeSound);
                ReduceVotes(totalCollisionVoteAmount);
                Crash(contact, PlayerCollisionResult.HitBarricade);
                break;
            case RoadBlock:
                Audio.playSounds(Audio.roadBloack);
                Crash(contact, PlayerCollisionResult.HitRoadBlock);
                break;
            case StumbleStraight when !_hasPlayerStumbled:
                Hurt(Audio.laneSwitchFailLastMovement);
                Stumble(isPlayerInPutStble: false);
                break;
            case StumbleString or StumbleReduceVote when !_hasPlayerStumbled:
                if (contact.Tag == StumbleReduceVote)
                    ReduceVotes(partialCollisionVoteAmount);
                Hurt(Audio.laneSwitchFailBusCollider);
                Graze(contact);
                break;
            case StumbleString or StumbleReduceVote:
                Graze(contact);
                break;
        }
    }

    private static void Hurt(AudioClip thud)
    {
        Audio.playSounds(Audio.playerHurt);
        Audio.playSounds(thud);
    }

    private void LandOnCar()
    {
        (stopJump, _ease, groundHeight) = (false, null, jeepHeight);
        var shortfall = jeepHeight - rootTransform.Position.Y;
        var clippedTheEdge = shortfall is > 0.2001f and < 0.3f;
        if (_footing is null && (shortfall is > 0.05f and < 0.2f || clippedTheEdge))
        {
            Height = jeepHeight;
            if (clippedTheEdge)
            {
                Audio.playSounds(Audio.playerHurt);
                Stumble(isPlayerInPutStble: false);
            }
        }

        LandOnRoof();
    }

    private void HitVehicle(in Contact contact, PlayerCollisionResult reason)
    {
        // A runner that has been sent back to its lane has no other to be sent back to.
        var isCornered = playerLane == _playerPreviousLane && StandsIn(playerLane, contact);
        if (isCornered || MathF.Abs(contact.BodyPosition.X - _newPos.X) < HeadOnDistance)
        {
            Crash(contact, reason);
            Audio.StopPartialCollisionSound();
        }
        else
        {
            Graze(contact);
        }
    }

    /// <summary>
    /// A glancing blow sends the runner back to the lane that it came from, unless the obstacle stands there. It does
    /// so even when a runner that has just stumbled is spared another stumble, or that one would run on inside a bus.
    /// </summary>
    private void Graze(in Contact contact)
    {
        if (!StandsIn(_playerPreviousLane, contact))
            HeadFor(_playerPreviousLane);
        Stumble(isPlayerInPutStble: false);
    }

    private static bool StandsIn(Lane lane, in Contact contact) =>
        MathF.Abs(lane.X() - contact.Other.Owner.Position.X) <= HeadOnDistance;

    private void Crash(in Contact contact, PlayerCollisionResult reason)
    {
        // The contact is heard of a frame or two late, by when the runner is inside what it hit. Met head on, it is
        // put back far enough that the legs, kicked up in the fall, don't sink into it.
        if (!auto)
        {
            var front = contact.Other.Bounds.Min.Z;
            var z = contact.BodyPosition.Z;
            Position = Position with { Z = z <= front ? MathF.Min(z, front - FallReach) : z };
        }

        KillPlayer(reason);
        if (IsDown)
            CoinController.FadeAwayWithin(WhereTheBodyFalls());
    }

    /// <summary>The room that the fall takes, on its back, legs in the air: no vote may stand in it.</summary>
    private Bounds WhereTheBodyFalls()
    {
        var (x, y, z) = (Position.X, Position.Y, Position.Z);
        return new Bounds(
            new Vector3(x - FallenHalfWidth, y - FallenBelow, z - FallenLength),
            new Vector3(x + FallenHalfWidth, y + FallenAbove, z + FallReach));
    }
}
