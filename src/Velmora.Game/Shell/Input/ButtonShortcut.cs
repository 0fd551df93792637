namespace Velmora;

/// <summary>Lets a key press the first of some buttons that a click could reach at that moment.</summary>
public sealed class ButtonShortcut(IReadOnlyList<Button> buttons) : IInputObserver
{
    public void Notify(int keyCode)
    {
        // An earlier observer may have taken the key.
        var key = (Key)keyCode;
        if (!Input.WentDown(key) || buttons.FirstOrDefault(IsWithinReach) is not { } hit)
            return;

        Input.Consume(key);
        hit.Press();
    }

    private static bool IsWithinReach(Button button) => HitTest.PointOn(button) is not null;
}
