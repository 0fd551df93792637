namespace Velmora.Engine;

/// <summary>
/// Looks along its object's +z. The main camera fills the screen; any other is drawn only where a screen asks for it.
/// </summary>
public sealed class Camera : Component
{
    private PlaceHistory _history;

    /// <summary>The running camera that has <see cref="IsMain"/> set.</summary>
    public static Camera? Main { get; private set; }

    public bool IsMain { get; init; }

    /// <summary>From the lower edge of the picture to the upper, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 400f;

    /// <summary>How things fade as they come near, rather than pass through the picture.</summary>
    public NearFade NearFade { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>The colour of the sky at the horizon and below it.</summary>
    public Color BackgroundColor { get; set; } = new(0.62f, 0.86f, 1f);

    /// <summary>What the camera sees in the latest frame.</summary>
    public CameraView View(float aspect) =>
        new(this, Owner.WorldMatrix with { Translation = Vector3.Zero }, aspect, blend: 1f);

    /// <summary>What it sees between the frame before (0) and the latest frame (1).</summary>
    public CameraView View(float aspect, float blend) =>
        new(this, _history.Between(Owner, blend, Owner.Position), aspect, blend);

    protected override void OnEnable()
    {
        _history = default;
        if (IsMain)
            Main = this;
    }

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
