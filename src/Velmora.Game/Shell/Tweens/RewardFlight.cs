namespace Velmora;

/// <summary>
/// A claimed reward's icons, which fan out and fly one after another to the balance they add to. Its object is on only
/// while they fly.
/// </summary>
public sealed class RewardFlight : Component
{
    private const float FlightSeconds = 0.6f;
    private const float GapSeconds = 0.05f;
    private const float FanWidth = 260f;

    public required SceneObject[] icons;

    // In the icons' own space.
    public required Vector2 from;
    public required Vector2 to;

    /// <summary>The last icon has arrived.</summary>
    public event Action? Landed;

    public void Play()
    {
        PutBack();
        Owner.Active = true;
        foreach (var (number, icon) in icons.Index())
        {
            var bend = from + new Vector2(((number + 0.5f) / icons.Length - 0.5f) * 2f * FanWidth, -FanWidth / 2f);
            Tween.Run(icon, FlightSeconds, t => Place(icon, bend, t)).After(number * GapSeconds).InRealTime()
                .Then(icon == icons[^1] ? () => Landed?.Invoke() : null);
        }
    }

    public void PutBack()
    {
        Owner.Active = false;
        foreach (var icon in icons)
        {
            Tween.Cancel(icon);
            icon.Active = false;
        }
    }

    private void Place(SceneObject icon, Vector2 bend, float t)
    {
        icon.Active = t < 1f;
        icon.LocalPosition = new Vector3(Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t), 0f);
        icon.LocalScale = Vector3.One * (0.7f + 0.5f * MathF.Sin(t * MathF.PI));
    }
}
