namespace Velmora.Engine;

/// <summary>Something that cameras draw. Switching <see cref="Component.Enabled"/> off hides it.</summary>
public abstract class Renderer : Component
{
    private static readonly Roster<Renderer> Running = new();

    private PlaceHistory _history;

    /// <summary>The renderers that are enabled on live objects. The others cost nothing.</summary>
    public static Roster<Renderer> Shown => Running;

    public Material Material { get; set; } = new();

    /// <summary>
    /// How much of it shows, from 0 to 1, over what its material lets show. Below 1 it is laid over all that stands
    /// behind it; the material, which others may share, is untouched.
    /// </summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>The box around it in the world, whether it is shown or not.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <summary>Shown, and in the main camera's view. The answer is the same with and without a window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning || Camera.Main is not { } camera || !camera.CullingMask.Contains(Owner.Layer))
                return false;

            var view = camera.View(Screen.Aspect);
            return view.Sees(Bounds.Moved(-view.Origin), Material.Bends, camera.Far);
        }
    }

    protected abstract Bounds LocalBounds { get; }

    /// <summary>Where it stands between the last two frames, measured from the origin of the view.</summary>
    public Matrix4x4 PlaceIn(in CameraView view) => _history.Between(Owner, view.Blend, view.Origin);

    protected override void OnEnable()
    {
        _history = default;
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);
}
