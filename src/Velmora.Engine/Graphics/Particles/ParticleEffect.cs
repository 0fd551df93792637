namespace Velmora.Engine;

/// <summary>
/// A spray of small pictures that face the camera. Playing and stopping reach the effects on the objects below too, so
/// that several layers act as one. An effect with nothing to show costs nothing, and none draws from <see cref="Rng"/>.
/// </summary>
public sealed partial class ParticleEffect(ParticleStyle style) : Component
{
    private static readonly Roster<ParticleEffect> Busy = new();
    private static int _nextSeed;

    private Particle[] _particles = [];
    private Random? _random;
    private float _secondsLeft;
    private float _owed;
    private float _lastStep;
    private Vector3 _lastPosition;

    /// <summary>The effects that are playing.</summary>
    public static Roster<ParticleEffect> Playing => Busy;

    public ParticleStyle Style => style;

    /// <summary>Plays whenever its object is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>While false no particles appear, though the effect plays on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Still making particles, or some are still alive.</summary>
    public bool IsPlaying => _secondsLeft > 0f || Count > 0;

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    /// <summary>Starts from the beginning, leaving the living particles be. Does nothing while switched off.</summary>
    public void Play() => ForAllLayers(Owner, static effect => effect.Begin());

    /// <summary>Makes no more particles and lets the living ones run their course.</summary>
    public void Stop() => ForAllLayers(Owner, static effect => effect._secondsLeft = 0f);

    /// <summary>Stops, and takes the living particles away at once.</summary>
    public void Clear() => ForAllLayers(Owner, static effect => effect.Rest());

    internal static void StepAll()
    {
        foreach (var effect in Busy)
            effect.Step();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable() => Rest();

    private static void ForAllLayers(SceneObject node, Action<ParticleEffect> act)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEffect effect)
                act(effect);
        }

        for (var i = 0; i < node.Children.Count; i++)
            ForAllLayers(node.Children[i], act);
    }

    private void Begin()
    {
        if (!IsRunning)
            return;

        if (_random is null)
        {
            _random = new Random(_nextSeed++);
            _particles = new Particle[Math.Max(style.Capacity, style.Burst)];
        }

        if (!IsPlaying)
            _history = default;
        _secondsLeft = style.Rate > 0f ? style.Duration : 0f;
        _lastPosition = Owner.Position;
        Emit(style.Burst);
        Busy.Add(this);
    }

    private void Rest()
    {
        _secondsLeft = 0f;
        Count = 0;
        Busy.Remove(this);
    }

    private void Step()
    {
        var seconds = _lastStep = style.UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        var slowing = MathF.Exp(-style.Drag * seconds);
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (style.Gravity * seconds)) * slowing;
            particle.Offset += particle.Velocity * seconds;
            if (particle.Age >= particle.Life)
                particle = _particles[--Count];
        }

        if (_secondsLeft > 0f)
        {
            _owed += style.Rate * MathF.Min(seconds, _secondsLeft);
            _secondsLeft -= seconds;
            Emit((int)_owed);
            _owed %= 1f;
        }

        _lastPosition = Owner.Position;
        if (!IsPlaying)
            Rest();
    }

    private void Emit(int count)
    {
        const float LongestTrail = 2f;
        if (!Emitting)
            return;

        // Births are strung along the way that the object came, so that a fast trail has no gaps.
        var way = Owner.Position - _lastPosition;
        if (way.Length() > LongestTrail)
            way = Vector3.Zero;
        for (var i = 0; i < count && Count < _particles.Length; i++)
            _particles[Count++] = NewParticle(Owner.Position - way * i / count);
    }

    private Particle NewParticle(Vector3 birthplace)
    {
        var turn = style.IsLocal ? Quaternion.Identity : Owner.Rotation;
        var heading = NewHeading();
        var inArea = new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))) * style.Area;
        return new Particle
        {
            Birthplace = birthplace,
            Offset = Vector3.Transform(inArea + heading * style.Radius, turn),
            Velocity = Vector3.Transform(heading * Draw(style.Speed), turn),
            Color = style.Colors[_random!.Next(style.Colors.Length)],
            Life = Draw(style.Life),
            Size = Draw(style.Size),
            Angle = style.Spin == default ? 0f : Draw((0f, 360f)),
            Spin = Draw(style.Spin),
        };
    }

    private Vector3 NewHeading()
    {
        // Drawing the cosine, not the angle, spreads the headings evenly over the sphere.
        var along = Draw((
            MathF.Cos(style.Angle.Min * Maths.DegreesToRadians), MathF.Cos(style.Angle.Max * Maths.DegreesToRadians)));
        var across = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        var (sin, cos) = MathF.SinCos(Draw((0f, MathF.Tau)));
        return Vector3.Transform(new Vector3(cos * across, sin * across, along), Rotations.Facing(style.Direction));
    }

    private float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, _random!.NextSingle());
}
