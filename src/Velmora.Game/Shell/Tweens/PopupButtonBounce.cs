/*
 * Gives each button two tweens in real time, one up to upScale and one back to natural size, every
 * time the object is enabled. Disabling cancels them.
 */
namespace Velmora;

/// <summary>Pops a row of buttons one after another whenever their panel appears, paused or not.</summary>
public sealed class PopupButtonBounce : Component
{
    public required List<SceneObject> tweens;
    public float duration = 0.2f;
    public float startDelay = 0.5f;
    public float upScale = 1.1f;
    public Ease easeType_up = Ease.InOutCubic;
    public Ease easeType_down = Ease.InOutCubic;

    public void PlayAnimation()
    {
        var (small, large) = (Vector3.One, new Vector3(upScale));
        var delay = startDelay;
        foreach (var button in tweens)
        {
            // Undoes whatever scale a cancelled bounce left behind.
            button.LocalScale = small;
            Tween.Scale(button, small, large, duration).After(delay).Eased(easeType_up).InRealTime();
            Tween.Scale(button, large, small, duration).After(delay + duration).Eased(easeType_down).InRealTime();
            // Half a duration apart, so neighbours overlap: by default the first button grows from
            // 0.5 to 0.7 seconds and the second starts at 0.6.
            delay += duration / 2f;
        }
    }

    protected override void OnEnable() => PlayAnimation();

    protected override void OnDisable() => tweens.ForEach(Tween.Cancel);
}
