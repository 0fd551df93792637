namespace Velmora;

/// <summary>Hears of a key going down.</summary>
public interface IInputObserver
{
    void Notify(int keyCode);
}

/// <summary>A key that counts as pressed only in the frame in which it goes down.</summary>
public sealed record DigitalOneShotControl(Key keyCode) : IDigitalControl
{
    public bool Pressed => Input.WentDown(keyCode);
}

/// <summary>A scene's reference to an observer, which may be left empty.</summary>
public sealed record InputContainer(IInputObserver? Result);

/// <summary>A key and those who want to hear of it.</summary>
public sealed record InputControls(DigitalOneShotControl? oneShotControl, params InputContainer[] observers);

/// <summary>Tells observers of their keys, in the order that the scene gives.</summary>
public sealed class InputManager : Component
{
    public required InputControls[] inputControls;

    protected override void OnUpdate()
    {
        foreach (var (control, observers) in inputControls)
        {
            if (control is not { Pressed: true })
                continue;

            foreach (var observer in observers)
                observer.Result?.Notify((int)control.keyCode);
        }
    }
}
