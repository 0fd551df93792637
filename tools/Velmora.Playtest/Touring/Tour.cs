using Velmora.Desktop;
using Velmora.Services;

namespace Velmora.Playtest;

/// <summary>Starts the games of a tour, takes its pictures, and notes how each panel was reached.</summary>
internal sealed class Tour(GameWindow window, string folder) : IDisposable
{
    /// <summary>Long enough for an entry animation.</summary>
    private const float SettleSeconds = 1f;

    private readonly SortedSet<string> _known = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _clicked = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _shown = new(StringComparer.Ordinal);
    private GameDriver? _game;

    public GameDriver Game => _game ?? throw new InvalidOperationException("Start a game first.");

    /// <summary>Reached by input alone.</summary>
    public IEnumerable<string> ClickedPanels => _clicked;

    /// <summary>Opened directly, and never by input.</summary>
    public IEnumerable<string> ShownPanels => _shown.Except(_clicked);

    /// <summary>All that the game has, as far as the stops so far have seen.</summary>
    public IEnumerable<string> KnownPanels => _known;

    /// <summary>Seen at a stop, however it was reached.</summary>
    public IEnumerable<string> ReachedPanels => _clicked.Union(_shown);

    /// <summary>The leg being walked, whose stops must be among its panels.</summary>
    public ITourLeg? Leg { get; set; }

    /// <summary>Ends the game before and starts a new player's, connected to the built-in backend.</summary>
    public GameDriver Launch(DriverOptions? options = null)
    {
        Dispose();
        options ??= new DriverOptions();
        return _game = new GameDriver(options with { Window = window, IsConnected = true });
    }

    /// <summary>A stop at a panel that the player's input has brought up, or is about to.</summary>
    public GameDriver Clicked<T>(float settle = SettleSeconds) where T : Component => Stop<T>(_clicked, settle);

    /// <summary>A stop at a panel that no input leads to. Unless told how to open it, shows and hides it.</summary>
    public GameDriver Shown<T>(Action? open = null, float settle = SettleSeconds) where T : PanelBase
    {
        var panel = Scenes.Root.Find<T>() ?? throw Game.Failure($"The game has no {typeof(T).Name}.");
        (open ?? panel.Activate)();
        Stop<T>(_shown, settle);
        if (open is null)
            panel.Deactivate();
        return Game.Play(SettleSeconds);
    }

    /// <summary>A stop at something that is no panel, or at another state of one.</summary>
    public GameDriver Picture(string name, float settle = 0f) =>
        Game.Play(settle).Screenshot(Path.Combine(folder, $"{name}.png"));

    /// <summary>A stop at a hidden piece of the current screen that no input leads to.</summary>
    public GameDriver Revealed(string name, string objectName)
    {
        var piece = Scenes.Root.SelfAndDescendants().FirstOrDefault(each => each.Name == objectName)
            ?? throw Game.Failure($"The game has no {objectName}.");
        piece.Active = true;
        Picture(name, SettleSeconds);
        piece.Active = false;
        return Game;
    }

    /// <summary>Plays, drawing the frames that the recorder wants.</summary>
    public GameDriver Film(Func<bool> until) => Game.WaitUntil(() =>
    {
        if (Clock.Frame % GifRecorder.FramesPerPicture == 0)
        {
            window.Draw();
            window.OfferPictureTo(Game.Recorder);
        }

        return until();
    });

    public void Dispose()
    {
        _game?.Dispose();
        _game = null;
    }

    /// <summary>Older screens share their names with live ones, and are told apart by their namespace.</summary>
    internal static string NameOf(Type panel) =>
        panel.Namespace == "Velmora.OlderUI" ? $"OlderUI.{panel.Name}" : panel.Name;

    private GameDriver Stop<T>(SortedSet<string> reached, float settle) where T : Component
    {
        var name = NameOf(typeof(T));
        if (Leg is { } leg && !leg.Panels.Contains(typeof(T)))
            throw Game.Failure($"{leg.GetType().Name} stops at {name}, which is not among its panels.");

        Game.WaitUntil(Game.IsShown<T>, what: name).Play(settle);
        if (!Game.IsShown<T>())
            throw Game.Failure($"{name} went before its picture was taken.");

        reached.Add(name);
        _known.UnionWith(Scenes.Root.FindAll<PanelBase>().Select(panel => NameOf(panel.GetType())));
        return Picture(name);
    }
}
