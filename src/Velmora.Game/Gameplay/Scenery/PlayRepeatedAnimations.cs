namespace Velmora;

/// <summary>How <see cref="PlayRepeatedAnimations"/> picks the next clip.</summary>
public enum PlayRepeatedAnimationsMode
{
    RANDOM,
    RANDOM_ALWAYS_DIFFERENT_FROM_LAST,
    IN_ORDER,
}

/// <summary>Keeps its object's animator busy with one clip after another.</summary>
public sealed class PlayRepeatedAnimations : Component
{
    public PlayRepeatedAnimationsMode mode = PlayRepeatedAnimationsMode.RANDOM_ALWAYS_DIFFERENT_FROM_LAST;

    private Animator _animator = null!;

    // Dice of its own, so that the view can't change the run.
    private Random _dice = null!;

    public int index { get; private set; }

    private int Count => _animator.Clips.Count;

    protected override void OnStart()
    {
        (_animator, _dice) = (Owner.Get<Animator>()!, new Random(World.Host.Seed));
        Play(mode == PlayRepeatedAnimationsMode.IN_ORDER ? 0 : _dice.Next(Count));
    }

    protected override void OnUpdate()
    {
        if (Count > 0 && (!_animator.IsPlaying || _animator.Time >= _animator.Current!.Length))
            Play(Next());
    }

    private int Next() => mode switch
    {
        PlayRepeatedAnimationsMode.RANDOM => _dice.Next(Count),
        PlayRepeatedAnimationsMode.IN_ORDER => (index + 1) % Count,
        _ => (index + 1 + _dice.Next(Count - 1)) % Count,
    };

    private void Play(int clip)
    {
        index = clip;
        if (Count > 0)
            _animator.Replay(_animator.Clips[clip]);
    }
}
