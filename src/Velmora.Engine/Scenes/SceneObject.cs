namespace Velmora.Engine;

/// <summary>Builds a fresh tree of objects that is not yet in the world.</summary>
public delegate SceneObject Template();

/// <summary>
/// A node of the world's tree: a name, a place and some components. A tree is built and wired first and comes alive
/// when it joins the world, through <see cref="Scenes"/> or as the child of a live object.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>What the object is to whoever touches it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Which cameras draw the object and which rays hit it. Children don't inherit it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's place among its parent's children.</summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.CreateIfDue();
        component.FollowOwner();
        return component;
    }

    /// <summary>Adds components and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds a child, which keeps its local place, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds children and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local place.</summary>
    public void SetParent(SceneObject parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Moved();
        RefreshLife();
    }

    /// <summary>The first component of this kind on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of this kind on this object or below it, switched on or not.</summary>
    public T? Find<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Find<T>();
        return found;
    }

    /// <summary>The first component of this kind on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of this kind on this object and below it. Not for use in every frame.</summary>
    public IEnumerable<T> FindAll<T>() => SelfAndDescendants().SelectMany(node => node._components).OfType<T>();

    /// <summary>The first object of this name, looking at this one and then depth first below it.</summary>
    public SceneObject? Named(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>Puts this object and everything below it on a layer, and returns this object.</summary>
    public SceneObject OnLayer(int layer)
    {
        foreach (var node in SelfAndDescendants())
            node.Layer = layer;
        return this;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => _components.Remove(component);
}
