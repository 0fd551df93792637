namespace Velmora;

/// <summary>A pooled instance. While it is free it waits far above the road.</summary>
public class PoolItem : IPoolItem
{
    public static readonly Vector3 ParkingPosition = new(0f, 1000f, 0f);

    private bool _inUse;

    public SceneObject instance { get; private set; } = null!;

    public bool inUse
    {
        get => _inUse;
        set
        {
            _inUse = value;
            if (!value)
                reset();
        }
    }

    public virtual void initialise(Template template) =>
        instance = Scenes.Add(template().At(0f, 0f, 0f).Turned(0f, 0f, 0f));

    public virtual void destroy() => instance.Destroy();

    public virtual void reset()
    {
        _inUse = false;
        instance.Position = ParkingPosition;
    }

    /// <summary>Shows or hides an object and everything below it, leaving them all switched on.</summary>
    public static void SetRenderers(SceneObject target, bool state)
    {
        target.Get<Renderer>()?.Enabled = state;
        for (var i = 0; i < target.Children.Count; i++)
            SetRenderers(target.Children[i], state);
    }
}
