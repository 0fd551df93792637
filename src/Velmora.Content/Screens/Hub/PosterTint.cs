namespace Velmora.Content;

/// <summary>Fades a poster to a colour of its own while its object is shown.</summary>
public sealed class PosterTint(Image poster, Color color) : Component
{
    private const float SharePerFrame = 0.18f;

    protected override void OnUpdate() => poster.Color = Color.Lerp(poster.Color, color, SharePerFrame);
}
