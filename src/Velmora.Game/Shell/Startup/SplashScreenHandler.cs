/*
 * Scales a target from one size to another as soon as its object is created, and a timer of the
 * same length then swaps this object for the rest of the splash. With playOnStart off neither is
 * started, so nothing here switches the rest on.
 */
namespace Velmora;

/// <summary>Plays the splash's opening flourish, then gives way to the rest of the splash.</summary>
public sealed class SplashScreenHandler : Component
{
    public required SceneObject target;
    public required SceneObject enableRemainingObject;
    public required float time;
    public required Vector3 from;
    public required Vector3 to;
    public float startDelay;
    public Ease easeType;
    public bool playOnStart = true;

    protected override void OnCreate()
    {
        if (!playOnStart)
            return;

        // Set at once, so that the target already has its starting size while startDelay runs.
        target.LocalScale = from;
        Tween.Scale(target, from, to, time).After(startDelay).Eased(easeType);
        CallAfter(time, GiveWay);
    }

    protected override void OnDisable() => Tween.Cancel(target);

    private void GiveWay()
    {
        enableRemainingObject.Active = true;
        Owner.Active = false;
    }
}
