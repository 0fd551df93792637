namespace Velmora;

/// <summary>A screen's entry animation: elements that each go from one value to another, in game time.</summary>
public abstract class TweenBase : Component
{
    public required List<TweenData> tweens;
    public bool playOnStart;

    /// <summary>Multiplies every time and delay, unless <see cref="ignoreScaleFactor"/> is set.</summary>
    public float speedFactor = 0.8f;
    public bool ignoreScaleFactor;

    public virtual void AnimateObjects()
    {
        if (playOnStart)
            PlayAnimation();
    }

    /// <param name="onComplete">Runs when the last entry of the list ends, even if another takes longer.</param>
    public virtual void PlayAnimation(Action? onComplete = null)
    {
        var factor = ignoreScaleFactor ? 1f : speedFactor;
        Tween? last = null;
        foreach (var entry in tweens)
        {
            if (!entry.skipFromInit)
                Apply(entry.target, entry.from);
            last = Tween.Run(entry.target, entry.time * factor, t => Apply(entry.target, entry.At(t)))
                .After(entry.startDelay * factor)
                .Eased(entry.easeType);
        }

        last?.Then(onComplete);
    }

    public virtual void ResetAnimation() => tweens.ForEach(entry => Apply(entry.target, entry.from));

    protected abstract void Apply(SceneObject target, Vector3 value);

    protected override void OnEnable() => AnimateObjects();

    protected override void OnDisable() => tweens.ForEach(entry => Tween.Cancel(entry.target));

    /// <summary>How one element moves.</summary>
    public sealed class TweenData
    {
        public required SceneObject target;
        public required float time;
        public required Vector3 from;
        public required Vector3 to;
        public float startDelay;
        public Ease easeType;

        /// <summary>Leaves the element as it is until its delay is over.</summary>
        public bool skipFromInit;

        internal Vector3 At(float progress) => Vector3.Lerp(from, to, progress);
    }
}

/// <summary>Slides elements into place.</summary>
public sealed class TweenPositions : TweenBase
{
    /// <summary>Makes where each element stands now the end of its slide.</summary>
    public void Evaluate() => tweens.ForEach(entry => entry.to = entry.target.LocalPosition);

    protected override void Apply(SceneObject target, Vector3 value) => target.LocalPosition = value;
}

/// <summary>Grows or shrinks elements.</summary>
public sealed class TweenScalers : TweenBase
{
    /// <summary>Makes every element end at its natural size.</summary>
    public void Evaluate() => tweens.ForEach(entry => entry.to = Vector3.One);

    protected override void Apply(SceneObject target, Vector3 value) => target.LocalScale = value;
}
