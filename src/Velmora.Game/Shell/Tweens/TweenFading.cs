/*
 * Fades by counting down in OnUpdate rather than with tweens: first the delay, then the fading
 * time, whose used-up share becomes the alpha. Enabling the object rewinds both counters and shows
 * the starting alpha, even when playOnStart is off and the countdown stands still.
 */
namespace Velmora;

/// <summary>Fades images, texts and outlines in or out, in game time, whenever its object is switched on.</summary>
public sealed class TweenFading : Component
{
    public required List<TweenData> tweens;
    public required float time;
    public float startDelay;
    public bool fadeIn = true;
    public bool playOnStart = true;

    private float remainning_time;
    private float remainning_delay;

    public enum ObjectType
    {
        Image,
        RichText,
        PlainText,
        Outline,
    }

    /// <summary>
    /// Also lifts the hold that playOnStart puts on OnUpdate. The alphas stay as they are until the
    /// delay is over.
    /// </summary>
    public void play()
    {
        playOnStart = true;
        Rewind();
    }

    protected override void OnEnable()
    {
        Rewind();
        ShowProgress(0f);
    }

    protected override void OnUpdate()
    {
        if (!playOnStart)
            return;

        if (remainning_delay > 0f)
        {
            remainning_delay -= Clock.DeltaTime;
        }
        else if (remainning_time > 0f)
        {
            remainning_time -= Clock.DeltaTime;
            // With time 0.5 and 0.2 left, progress is 0.6, which is alpha 0.6 fading in and 0.4
            // fading out. The last step usually takes the rest below zero, hence the clamp.
            ShowProgress(Maths.Clamp01(1f - remainning_time / time));
        }
    }

    private void Rewind() => (remainning_time, remainning_delay) = (time, startDelay);

    private void ShowProgress(float progress)
    {
        foreach (var entry in tweens)
            entry.SetAlpha(fadeIn ? progress : 1f - progress);
    }

    /// <summary>An object, and which of its colours fades.</summary>
    public sealed record TweenData(SceneObject target, ObjectType objectType)
    {
        internal void SetAlpha(float alpha)
        {
            // Both kinds of text and the outline live on a Label. A target without the wanted
            // graphic is skipped.
            Graphic? graphic = objectType == ObjectType.Image ? target.Get<Image>() : target.Get<Label>();
            if (objectType == ObjectType.Outline && graphic is Label label)
                label.OutlineColor = label.OutlineColor.WithAlpha(alpha);
            else
                graphic?.Color = graphic.Color.WithAlpha(alpha);
        }
    }
}
