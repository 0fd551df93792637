namespace Velmora;

/// <summary>Gives an image the shape of its picture, keeping the longer side as the scene laid it out.</summary>
public sealed class RawImageAspectFitter : Component
{
    public required Image rawImage;

    protected override void OnStart()
    {
        if (rawImage.Sprite?.Texture is not { } texture)
            return;

        var box = Vector2.Round(rawImage.Rect.ActualSize);
        var (width, height) = ((int)box.X, (int)box.Y);
        if (texture.Height < texture.Width)
            height = texture.Height * width / texture.Width;
        else
            width = texture.Width * height / texture.Height;
        rawImage.Rect.Size += new Vector2(width, height) - rawImage.Rect.ActualSize;
    }
}
