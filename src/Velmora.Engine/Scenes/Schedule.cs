/*
 * Sorts running components into one roster per recurring callback, by the methods their type
 * overrides. A component enabled for the first time waits in a queue; CallAll empties that queue,
 * where StartIfDue joins each to its rosters, and then walks the one roster asked for.
 * Component.FollowOwner drives joining and leaving, which the rosters allow even during a walk.
 */
using System.Reflection;

namespace Velmora.Engine;

/// <summary>Each is named after the component's method, less its "On". Those up to LateUpdate recur.</summary>
internal enum Callback
{
    FixedUpdate,
    Update,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    ApplicationPause,
    ApplicationFocus,
    ApplicationQuit,
}

/// <summary>Who gets the recurring callbacks: the running components that override them, oldest first.</summary>
internal static class Schedule
{
    private static readonly Queue<Component> AwaitingStart = new();
    private static readonly Roster<Component> FixedUpdates = new();
    private static readonly Roster<Component> Updates = new();
    private static readonly Roster<Component> LateUpdates = new();
    private static readonly Dictionary<Type, Callback[]> RecurringByType = [];

    public static void AwaitStart(Component component) => AwaitingStart.Enqueue(component);

    public static void Join(Component component)
    {
        foreach (var callback in RecurringOf(component.GetType()))
            RosterOf(callback).Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var callback in RecurringOf(component.GetType()))
            RosterOf(callback).Remove(component);
    }

    /// <summary>
    /// StartIfDue passes over a component switched off before its turn, and starts one that was
    /// queued twice only once. Those queued by an OnStart are started in the same loop.
    /// </summary>
    public static void StartNewcomers()
    {
        while (AwaitingStart.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void CallAll(Callback callback)
    {
        StartNewcomers();
        foreach (var component in RosterOf(callback))
            component.Call(callback);
    }

    private static Roster<Component> RosterOf(Callback callback) => callback switch
    {
        Callback.FixedUpdate => FixedUpdates,
        Callback.Update => Updates,
        _ => LateUpdates,
    };

    private static Callback[] RecurringOf(Type type) =>
        RecurringByType.TryGetValue(type, out var known) ? known : RecurringByType[type] = FindOverrides(type);

    /// <summary>
    /// A method that isn't overridden is still declared by Component, so a type that overrides only
    /// OnUpdate yields just Update. The lookup goes by name: renaming a method without its enum
    /// member would make it throw.
    /// </summary>
    private static Callback[] FindOverrides(Type type) =>
    [
        .. Enum.GetValues<Callback>().Where(callback => callback <= Callback.LateUpdate
            && type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component)),
    ];
}
