namespace Velmora;

/// <summary>Half of a scandal trap, which snaps once each time it is set.</summary>
/// <param name="side">The name of its snapping clip; with "Default" after it, that of its waiting clip.</param>
public abstract class ScandalTrapJaw(string side) : Component
{
    private readonly string _waitingClip = side + "Default";

    public required Animator animator;

    public bool isPlayed { get; private set; }

    public void PlayTrapAnimation()
    {
        if (!isPlayed)
            animator.Play(animator[side]);
        isPlayed = true;
    }

    protected override void OnEnable() => Set();

    protected override void OnDisable() => Set();

    private void Set()
    {
        animator.Replay(animator[_waitingClip], fade: 0f);
        isPlayed = false;
    }
}

public sealed class PlayScandleTrapLeftAnimation() : ScandalTrapJaw("Left");

public sealed class PlayScandleTrapRightAnimation() : ScandalTrapJaw("Right");
