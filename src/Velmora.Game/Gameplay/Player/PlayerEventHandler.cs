/*
 * Keeps one shared list of callbacks, which Raise calls in the order they were added, until Clear
 * or disabling the component empties it.
 */
namespace Velmora;

/// <summary>A list of listeners to the runner's events that outlasts scenes and runners.</summary>
public sealed class PlayerEventHandler : Component
{
    private static PlayerEventHandler? _instance;

    private readonly LinkedList<Action<PlayerController.playerEventType, PlayerController>> _callbacks = new();

    public static PlayerEventHandler? GetInstance => _instance ??= Scenes.Find<PlayerEventHandler>();

    public void Add(Action<PlayerController.playerEventType, PlayerController> callback) =>
        _callbacks.AddLast(callback);

    public void Remove(Action<PlayerController.playerEventType, PlayerController> callback) =>
        _callbacks.Remove(callback);

    public void Clear() => _callbacks.Clear();

    public void Raise(PlayerController.playerEventType type, PlayerController player)
    {
        // The copy lets a callback add or remove listeners while the loop runs; such changes count
        // from the next Raise.
        foreach (var callback in _callbacks.ToList())
            callback(type, player);
    }

    protected override void OnCreate()
    {
        // GetInstance may have found this component already, hence the comparison; a second
        // handler destroys its own object.
        if ((_instance ??= this) == this)
            Scenes.KeepAcrossLoads(Owner);
        else
            Owner.Destroy();
    }

    protected override void OnDisable() => Clear();
}
