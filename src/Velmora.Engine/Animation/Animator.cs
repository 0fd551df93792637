namespace Velmora.Engine;

/// <summary>
/// Plays clips on the objects below its own, which it finds by their names. One clip plays at a time; a change fades
/// from the pose of the moment, so it never jumps however often it is interrupted.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Too short to be felt as a delay, long enough to hide the cut.</summary>
    public const float QuickFade = 0.07f;

    private const float QueueFade = 0.12f;

    private static readonly Roster<Animator> Running = new();

    private readonly HashSet<Clip> _bound = [];
    private readonly HashSet<string> _jointNames = [];
    private readonly List<Joint> _joints = [];
    private readonly Dictionary<Clip, float> _speeds = [];
    private readonly Queue<Clip> _queue = new();
    private float _fadeLength;
    private float _faded;

    /// <summary>The clips that can be asked for by name or by position. Any other clip can be played as well.</summary>
    public IReadOnlyList<Clip> Clips { get; init; } = [];

    /// <summary>Played from its start whenever the animator is enabled.</summary>
    public Clip? DefaultClip { get; set; }

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool InRealTime { get; init; }

    /// <summary>While this says no, clips run on but the figure isn't posed: for crowds that nobody can see.</summary>
    public Func<bool>? IsWatched { get; init; }

    /// <summary>The clip that plays, or the last one that did.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; set; }

    public bool IsPlaying { get; private set; }

    public Clip this[string name] => Clips.First(clip => clip.Name == name);

    public bool Plays(Clip clip) => IsPlaying && Current == clip;

    /// <summary>How fast a clip goes whenever this animator plays it.</summary>
    public void SetSpeed(Clip clip, float speed) => _speeds[clip] = speed;

    /// <summary>Changes to a clip and forgets the queue. A clip that is playing already just goes on.</summary>
    public void Play(Clip clip, float fade = QuickFade)
    {
        _queue.Clear();
        if (!Plays(clip))
            Begin(clip, fade);
    }

    /// <summary>Plays a clip from its start, even if it is the one that is playing.</summary>
    public void Replay(Clip clip, float fade = QuickFade)
    {
        Stop();
        Begin(clip, fade);
    }

    /// <summary>Plays a clip when those before it have ended; a loop ends at the end of its round.</summary>
    public void Queue(Clip clip)
    {
        if (!IsPlaying)
            Begin(clip, QueueFade);
        else if (!_queue.Contains(clip) && !(clip.Loops && Current == clip))
            _queue.Enqueue(clip);
    }

    /// <summary>Leaves the figure as it stands.</summary>
    public void Stop()
    {
        _queue.Clear();
        IsPlaying = false;
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        if (DefaultClip is { } clip)
            Replay(clip, fade: 0f);
    }

    protected override void OnDisable() => Running.Remove(this);

    internal static void StepAll()
    {
        foreach (var animator in Running)
        {
            if (animator.IsPlaying)
                animator.Step(animator.Current!);
        }
    }

    private void Begin(Clip clip, float fade)
    {
        if (_bound.Add(clip))
            Bind(clip);
        foreach (var joint in _joints)
            joint.Follow(clip);

        (Current, Time, IsPlaying) = (clip, 0f, true);
        (_fadeLength, _faded) = (fade, 0f);
        if (fade == 0f)
            Show(clip);
    }

    private void Bind(Clip clip)
    {
        foreach (var name in clip.Tracks.Keys)
        {
            if (_jointNames.Add(name) && Owner.Named(name) is { } part)
                _joints.Add(new Joint(part));
        }
    }

    private void Step(Clip clip)
    {
        var passed = InRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        _faded += passed;
        Time += passed * _speeds.GetValueOrDefault(clip, 1f);
        var hasEnded = Time >= clip.Length;
        if (hasEnded)
            Time = clip.Loops ? Time % clip.Length : clip.Length;

        var isOver = hasEnded && !clip.Loops && _faded >= _fadeLength;
        if (isOver || IsWatched?.Invoke() != false)
            Show(clip);

        if (hasEnded && _queue.TryDequeue(out var next))
            Begin(next, QueueFade);
        else if (isOver)
            IsPlaying = false;
    }

    private void Show(Clip clip)
    {
        var weight = _faded >= _fadeLength ? 1f : Ease.OutSine.At(_faded / _fadeLength);
        foreach (var joint in _joints)
            joint.Show(Time / clip.Length, weight);
    }
}
