namespace Velmora.Engine;

/// <summary>A scene that is on its way into the world.</summary>
public sealed class SceneLoad
{
    /// <summary>While false, the scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}

/// <summary>The world's tree and the scenes in it. Scenes are known by number and arrive between frames.</summary>
public static class Scenes
{
    private static readonly HashSet<SceneObject> Survivors = [];
    private static readonly Queue<(int Index, SceneLoad Load)> Additions = new();
    private static int? _replacement;

    public static SceneObject Root => field ??= SceneObject.WorldRoot();

    /// <summary>Replaces the loaded scenes. Of several requests in one frame the first wins.</summary>
    public static void Load(int index) => _replacement ??= index;

    /// <summary>Loads a scene beside those that are there.</summary>
    public static SceneLoad LoadAdditive(int index)
    {
        var load = new SceneLoad();
        Additions.Enqueue((index, load));
        return load;
    }

    /// <summary>Brings a tree into the world and returns it.</summary>
    public static SceneObject Add(SceneObject tree) => Root.AddChild(tree);

    /// <summary>Lifts an object out of its scene, so that it lasts as long as the world.</summary>
    public static void KeepAcrossLoads(SceneObject survivor)
    {
        if (Survivors.Add(survivor))
            survivor.SetParent(Root);
    }

    /// <summary>The first component of this kind on a live object. Not for use in every frame.</summary>
    public static T? Find<T>() where T : class => FindBelow<T>(Root);

    /// <summary>Every component of this kind on a live object. Not for use in every frame.</summary>
    public static List<T> FindAll<T>()
    {
        var found = new List<T>();
        Collect(Root, found);
        return found;
    }

    internal static void FinishLoads()
    {
        if (_replacement is { } index)
        {
            _replacement = null;
            foreach (var tree in Root.Children.Except(Survivors).ToList())
                tree.Destroy();
            Add(World.Host.Scenes[index]());
        }

        while (Additions.TryPeek(out var next) && next.Load.AllowActivation)
        {
            Additions.Dequeue();
            Add(World.Host.Scenes[next.Index]());
            next.Load.IsDone = true;
        }
    }

    private static T? FindBelow<T>(SceneObject node) where T : class
    {
        if (!node.IsLive)
            return null;

        var found = node.Get<T>();
        for (var i = 0; found is null && i < node.Children.Count; i++)
            found = FindBelow<T>(node.Children[i]);
        return found;
    }

    private static void Collect<T>(SceneObject node, List<T> found)
    {
        if (!node.IsLive)
            return;

        found.AddRange(node.Components.OfType<T>());
        foreach (var child in node.Children)
            Collect(child, found);
    }
}
