namespace Velmora.Engine;

/// <summary>
/// Changes a value over time on behalf of an object. It does nothing during its delay, and ends early only when it is
/// cancelled or its object is destroyed.
/// </summary>
public sealed class Tween
{
    private static readonly Roster<Tween> Running = new();

    private readonly SceneObject _target;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Ease _ease;
    private bool _inRealTime;
    private double _elapsed;
    private Action? _onComplete;

    private Tween(SceneObject target, float duration, Action<float> apply) =>
        (_target, _duration, _apply) = (target, duration, apply);

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, the last time with 1.</summary>
    public static Tween Run(SceneObject target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        Running.Add(tween);
        return tween;
    }

    public static Tween Move(SceneObject target, Vector3 from, Vector3 to, float seconds) =>
        Run(target, seconds, t => target.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween Scale(SceneObject target, Vector3 from, Vector3 to, float seconds) =>
        Run(target, seconds, t => target.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>Ends every tween of an object where it is, without its completion action.</summary>
    public static void Cancel(SceneObject target)
    {
        foreach (var tween in Running)
        {
            if (tween._target == target)
                Running.Remove(tween);
        }
    }

    public Tween After(float delay)
    {
        _elapsed = -delay;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Keeps the tween playing while the game is paused.</summary>
    public Tween InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    public Tween Then(Action? onComplete)
    {
        _onComplete = onComplete;
        return this;
    }

    internal static void StepAll()
    {
        foreach (var tween in Running)
        {
            try
            {
                tween.Step();
            }
            catch (Exception error)
            {
                Running.Remove(tween);
                World.Report(error);
            }
        }
    }

    private void Step()
    {
        _elapsed += _inRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (_target.IsDestroyed)
        {
            Running.Remove(this);
        }
        else if (_elapsed + Clock.Tolerance >= _duration)
        {
            Running.Remove(this);
            _apply(1f);
            _onComplete?.Invoke();
        }
        else if (_elapsed > Clock.Tolerance)
        {
            _apply(_ease.At((float)(_elapsed / _duration)));
        }
    }
}
