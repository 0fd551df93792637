namespace Velmora.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. The engine calls the virtual methods; an exception in one of
/// them is reported and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch, whatever its object's switch says.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowOwner();
        }
    } = true;

    /// <summary>Enabled on a live object: true between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes this component off its object for good.</summary>
    public void Remove()
    {
        End();
        Owner.Remove(this);
    }

    /// <summary>Once, when the object is live for the first time.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enabling and before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before every physics step, which is every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedUpdate() { }

    /// <summary>
    /// In a physics step, for each thing that the object's <see cref="Body"/> meets, touches or leaves.
    /// </summary>
    protected virtual void OnContact(in Contact contact) { }

    /// <summary>Every frame, also while the game is paused.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Every frame, once everything else has moved.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, when a component that was created leaves the world.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    internal void CreateIfDue()
    {
        if (_isCreated || IsDestroyed || !Owner.IsLive)
            return;

        _isCreated = true;
        Call(Callback.Create);
    }

    internal void FollowOwner()
    {
        var shouldRun = _isCreated && Enabled && !IsDestroyed && Owner.IsLive;
        if (IsRunning == shouldRun)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
            Schedule.Leave(this);
        else if (_isStarted)
            Schedule.Join(this);
        else
            Schedule.AwaitStart(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void StartIfDue()
    {
        if (_isStarted || !IsRunning)
            return;

        _isStarted = true;
        Schedule.Join(this);
        Call(Callback.Start);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        FollowOwner();
        StopAll(_routines);
        StopAll(_delayedCalls);
        if (_isCreated)
            Call(Callback.Destroy);
    }

    internal void Touch(in Contact contact)
    {
        try
        {
            if (IsRunning)
                OnContact(contact);
        }
        catch (Exception error)
        {
            World.Report(error);
        }
    }

    internal void Call(Callback callback, bool argument = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedUpdate: OnFixedUpdate(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.ApplicationPause: OnApplicationPause(argument); break;
                case Callback.ApplicationFocus: OnApplicationFocus(argument); break;
                case Callback.ApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception error)
        {
            World.Report(error);
        }
    }
}
