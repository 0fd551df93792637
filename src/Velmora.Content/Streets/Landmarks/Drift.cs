namespace Velmora.Content;

/// <summary>
/// Carries a cloud sideways across the sky for ever. Past one edge of its span it comes back in at the other, out of
/// sight on both sides.
/// </summary>
/// <param name="speed">Units a second, to the right.</param>
/// <param name="halfSpan">How far from the middle it may go.</param>
public sealed class Drift(float speed, float halfSpan) : Component
{
    protected override void OnUpdate()
    {
        var place = Owner.LocalPosition;
        var x = (place.X + speed * Clock.DeltaTime + halfSpan) % (2f * halfSpan);
        Owner.LocalPosition = place with { X = (x < 0f ? x + 2f * halfSpan : x) - halfSpan };
    }
}
