namespace Velmora.Engine;

/// <summary>
/// One running game. Whoever owns it turns it a frame at a time with <see cref="Step"/>; it opens no window and never
/// sleeps. A process holds one world at a time, and the next begins as clean as the first.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly WorldHost _host;
    private bool _hasQuit;

    public World(WorldHost host)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another world is still running.");

        foreach (var assembly in host.StatefulAssemblies.Prepend(typeof(World).Assembly))
            StaticState.Watch(assembly);
        StaticState.Restore();

        _host = host;
        _current = this;
        if (host.Scenes.Count > 0)
            Scenes.Load(0);
    }

    public static WorldHost Host => _current?._host ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The game has asked its owner to close it.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>The player is looking at the game, and not at another window.</summary>
    public static bool IsFocused { get; private set; } = true;

    /// <summary>The host's service of this kind.</summary>
    public static T Service<T>() where T : class
    {
        var services = Host.Services;
        for (var i = 0; i < services.Count; i++)
        {
            if (services[i] is T service)
                return service;
        }

        throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");
    }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells the host of an exception that the game is going to carry on from.</summary>
    public static void Report(Exception error) => Host.ReportError(error);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.Advance();
        Scenes.FinishLoads();
        Schedule.StartNewcomers();

        Web.BeginFrame();
        Input.BeginFrame();
        UiPointer.Step();

        while (Clock.TakeFixedStep())
        {
            Schedule.CallAll(Callback.FixedUpdate);
            Physics.Step();
        }

        Schedule.CallAll(Callback.Update);
        Routine.StepAll();
        Tween.StepAll();
        Animator.StepAll();
        Schedule.CallAll(Callback.LateUpdate);
        ParticleEffect.StepAll();
        Schedule.StartNewcomers();
    }

    /// <summary>The application went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        Announce(Callback.ApplicationPause, paused);
        if (paused)
            Preferences.Save();
    }

    public void SetFocused(bool focused)
    {
        IsFocused = focused;
        Announce(Callback.ApplicationFocus, focused);
    }

    /// <summary>Gives every component its last chance to save. Disposing without this is what a crash does.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        _hasQuit = true;
        Announce(Callback.ApplicationQuit);
        Preferences.Save();
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        Web.AbortAll();
        StaticState.Restore();
    }

    private static void Announce(Callback callback, bool argument = false)
    {
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning))
            component.Call(callback, argument);
    }
}
