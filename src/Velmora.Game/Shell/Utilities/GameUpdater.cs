/*
 * Passes its own frame and physics callbacks on to delegates that other classes add to. One
 * instance is kept across scene loads, and a later one destroys its own object on creation.
 */
namespace Velmora;

/// <summary>Gives plain classes a call in every frame or physics step, in the order in which they asked.</summary>
public sealed class GameUpdater : Component
{
    private static GameUpdater? _instance;

    private Action? _updates;
    private Action? _fixedUpdates;

    /// <summary>
    /// Searches the scenes only until an instance is found, and is null if there is none.
    /// </summary>
    public static GameUpdater? GetInstance => _instance ??= Scenes.Find<GameUpdater>();

    public void AddToUpdateEvent(Action action) => _updates += action;

    public void RemoveFromUpdateEvent(Action action) => _updates -= action;

    public void AddToFixedUpdateEvent(Action action) => _fixedUpdates += action;

    public void RemoveFromFixedUpdateEvent(Action action) => _fixedUpdates -= action;

    protected override void OnCreate()
    {
        if (GetInstance == this)
            Scenes.KeepAcrossLoads(Owner);
        else
            Owner.Destroy();
    }

    protected override void OnUpdate() => _updates?.Invoke();

    protected override void OnFixedUpdate() => _fixedUpdates?.Invoke();

    /// <summary>
    /// Drops every subscriber, so they have to add themselves again after the object has been
    /// disabled.
    /// </summary>
    protected override void OnDisable() => _updates = _fixedUpdates = null;
}
