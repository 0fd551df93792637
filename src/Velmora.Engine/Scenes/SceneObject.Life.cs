namespace Velmora.Engine;

// Switching on and off, and destruction.
public sealed partial class SceneObject
{
    // Callbacks switch other objects in turn, so each change uses the end of this list as a stack frame.
    private static readonly List<Component> Affected = [];

    private bool _isWorldRoot;

    /// <summary>The object's own switch, whatever its parents' switches say.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>In the world and switched on, like every object above it.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Switches the object off and returns it.</summary>
    public SceneObject Off()
    {
        Active = false;
        return this;
    }

    /// <summary>Takes the object and all below it out of the world, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshLife();
        foreach (var node in SelfAndDescendants().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node._components.ToList())
                component.End();
        }

        Parent?._children.Remove(this);
        Parent = null;
    }

    internal static SceneObject WorldRoot() => new("World") { _isWorldRoot = true, Active = true };

    private bool ShouldLive => Active && !IsDestroyed && (Parent?.IsLive ?? _isWorldRoot);

    private void RefreshLife()
    {
        if (IsLive == ShouldLive)
            return;

        var first = Affected.Count;
        SpreadLife();
        var end = Affected.Count;

        // A whole tree is created before any of it is enabled, so enabling may rely on every static instance.
        for (var i = first; i < end; i++)
            Affected[i].CreateIfDue();
        for (var i = first; i < end; i++)
            Affected[i].FollowOwner();
        Affected.RemoveRange(first, end - first);
    }

    private void SpreadLife()
    {
        if (IsLive == ShouldLive)
            return;

        IsLive = !IsLive;
        foreach (var component in _components)
        {
            if (!IsLive)
                component.StopRoutines();
            Affected.Add(component);
        }

        foreach (var child in _children)
            child.SpreadLife();
    }
}
