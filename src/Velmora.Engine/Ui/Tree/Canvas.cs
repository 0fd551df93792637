namespace Velmora.Engine;

public enum CanvasMode
{
    /// <summary>Over everything else.</summary>
    Overlay,

    /// <summary>Over the 3D scene, but under every overlay canvas whatever their sort orders are.</summary>
    Camera,
}

/// <summary>
/// The root of a tree of interface objects, as large as the <see cref="Screen"/> wherever it hangs. Parents are drawn
/// before their children, and children in order.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    /// <summary>Higher canvases cover lower ones. Of two equals, the later in the world's tree is on top.</summary>
    public int SortOrder { get; set; }

    public CanvasMode Mode { get; set; }

    /// <summary>The canvases that are switched on, from the bottom up.</summary>
    internal static List<Canvas> InDrawOrder()
    {
        // An insertion sort, since the list is nearly always in order already.
        for (var i = 1; i < Running.Count; i++)
        {
            for (var j = i; j > 0 && Running[j].IsUnder(Running[j - 1]); j--)
                (Running[j], Running[j - 1]) = (Running[j - 1], Running[j]);
        }

        return Running;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private static int Depth(SceneObject node) => node.Parent is null ? 0 : Depth(node.Parent) + 1;

    private static bool ComesBefore(SceneObject a, SceneObject b)
    {
        var deeper = Depth(a) - Depth(b);
        for (var i = deeper; i > 0; i--)
            a = a.Parent!;
        for (var i = deeper; i < 0; i++)
            b = b.Parent!;
        if (a == b)
            return deeper < 0;

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex < b.SiblingIndex;
    }

    private bool IsUnder(Canvas other)
    {
        if (Mode != other.Mode)
            return Mode == CanvasMode.Camera;
        return SortOrder != other.SortOrder ? SortOrder < other.SortOrder : ComesBefore(Owner, other.Owner);
    }
}
