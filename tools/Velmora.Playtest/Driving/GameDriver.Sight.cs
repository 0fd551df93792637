namespace Velmora.Playtest;

// What a player can see. Things are known by their objects' names; "Shop/buy" is a "buy" somewhere below a "Shop".
public partial class GameDriver
{
    private const int DescribedTexts = 30;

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

    /// <summary>What the label on or below this object says.</summary>
    public string Text(string name) =>
        Find(name).FindAll<Label>().FirstOrDefault(label => label.IsRunning)?.Text
        ?? throw Failure($"\"{name}\" shows no text.");

    /// <summary>Whether a click would reach the widget on or above this object.</summary>
    public bool CanClick(string name) => Named(name).Any(node => PointOn(node) is not null);

    /// <summary>The class names of the screens and popups that are up.</summary>
    public List<string> ShownPanels() => [.. Scenes.FindAll<PanelBase>().Select(panel => panel.GetType().Name)];

    public List<string> ShownTexts() =>
        [.. Scenes.FindAll<Label>().Where(label => label.IsRunning && label.Text != "").Select(label => label.Text)];

    /// <summary>An exception to throw, which also says what is on screen.</summary>
    public PlaytestException Failure(string message) => new($"""
        {message}
          at frame {Clock.Frame}, time scale {Clock.Scale}
          panels: {string.Join(", ", ShownPanels())}
          buttons: {string.Join(", ", HitTest.PressableButtons().Select(found => found.Button.Owner.Name))}
          texts: {string.Join(" | ", ShownTexts().Take(DescribedTexts))}
        """);

    /// <summary>Where to click to reach the one object of this name that can be reached.</summary>
    internal Vector2 AimAt(string name)
    {
        var shown = Shown(name);
        var reachable = shown.Where(node => PointOn(node) is not null).DistinctBy(node => node.FindAbove<Widget>());
        return reachable.ToList() switch
        {
            [var only] => PointOn(only)!.Value,
            [] => throw Failure($"Can't click {shown[^1]}: {WhyUnreachable(shown[^1])}."),
            var several => throw Failure($"\"{name}\" could be {string.Join(" or ", several)}. Name a parent too."),
        };
    }

    private static Vector2? PointOn(SceneObject node) =>
        node.IsLive && node.FindAbove<Widget>() is { } widget ? HitTest.PointOn(widget) : null;

    private static string WhyUnreachable(SceneObject node) => node.FindAbove<Widget>() switch
    {
        null => "it is not a widget",
        { Interactable: false } or { IsRunning: false } => "it is not interactable",
        var widget => HitTest.ObjectAt(widget.Owner.Get<UiRect>()?.ScreenRect.Center ?? Screen.Size / 2f) is { } cover
            ? $"it is covered by {cover}"
            : "it is out of sight",
    };

    private static IEnumerable<SceneObject> Named(string path) => path.Split('/').Aggregate(
        Enumerable.Repeat(Scenes.Root, 1),
        (above, name) => above.SelectMany(node => node.SelfAndDescendants().Skip(1)).Where(node => node.Name == name));

    private List<SceneObject> Shown(string name) =>
        Named(name).Where(node => node.IsLive).Distinct().ToList() is [_, ..] shown
            ? shown
            : throw Failure(Named(name).Any() ? $"\"{name}\" is hidden." : $"Nothing is named \"{name}\".");
}
