namespace Velmora.Playtest;

// What a player can see. Things are known by their objects' names; "Shop/buy" is a "buy" somewhere below a "Shop".
public partial class GameDriver
{
    /// <summary>The splash has handed over to the home screen.</summary>
    public bool HasLaunched { get; private set; }

    /// <summary>The game has asked to be closed.</summary>
    public bool IsQuitRequested => World.IsQuitRequested;

    public bool IsShown<T>() where T : Component => Scenes.Find<T>() is not null;

    public bool IsShown(string name) => Named(name).Any(node => node.IsLive);

    /// <summary>The component of this kind on a live object.</summary>
    public T Find<T>() where T : Component => Scenes.Find<T>() ?? throw Failure($"No {typeof(T).Name} is shown.");

    /// <summary>The live object of this name. Of several, the last in the tree, which is drawn on top.</summary>
    public SceneObject Find(string name) => Shown(name)[^1];

    /// <summary>The class names of the screens and popups that are up.</summary>
    public List<string> ShownPanels() => [.. Scenes.FindAll<PanelBase>().Select(panel => panel.GetType().Name)];

    /// <summary>An exception to throw, which also says what is on screen.</summary>
    public PlaytestException Failure(string message) => new($"""
        {message}
          at frame {Clock.Frame}, time scale {Clock.Scale}
          panels: {string.Join(", ", ShownPanels())}
        """);

    private static IEnumerable<SceneObject> Named(string path) => path.Split('/').Aggregate(
        Enumerable.Repeat(Scenes.Root, 1),
        (above, name) => above.SelectMany(node => node.SelfAndDescendants().Skip(1)).Where(node => node.Name == name));

    private List<SceneObject> Shown(string name) =>
        Named(name).Where(node => node.IsLive).Distinct().ToList() is [_, ..] shown
            ? shown
            : throw Failure(Named(name).Any() ? $"\"{name}\" is hidden." : $"Nothing is named \"{name}\".");
}
