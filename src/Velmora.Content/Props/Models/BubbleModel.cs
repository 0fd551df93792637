using static Velmora.Engine.Shape;

namespace Velmora.Content;

/// <summary>The shield's bubble. A ball looks alike from all sides, so it is a picture facing the camera.</summary>
internal static class BubbleModel
{
    private const string Skin = "Skin";
    private const float Diameter = 1.8f;
    private const float Height = 0.8f;

    /// <summary>The picture hangs on the camera's side of the runner, where the road can't cut it off.</summary>
    private static readonly Mesh Card = new MeshBuilder().Decal(new(0f, 0f, -0.6f), new(Diameter)).Build();

    private static readonly Texture Picture = Painter.Paint("bubble", 256, 256, p =>
    {
        var tint = Color.Hex(0x4FD2FF);
        p.Fill(Circle(128, 128, 122), Brush.Radial(
            tint.WithAlpha(0.05f), tint.WithAlpha(0.06f), tint.WithAlpha(0.12f), tint.WithAlpha(0.25f),
            tint.WithAlpha(0.7f)));
        p.Fill(Circle(128, 128, 122).Edge(4), Color.Hex(0xE0F9FF, 0.95f), blur: 1f);
        p.Fill(Arc(128, 128, 102, 298, 332, 11) + Arc(128, 128, 102, 342, 345, 11), Color.White.WithAlpha(0.85f));
        p.Fill(Arc(128, 128, 108, 105, 150, 6), Color.White.WithAlpha(0.5f), blur: 1.5f);
    });

    private static readonly Clip Wobble = new Clip("Wobble", 0.7f, loops: true).Stretch(
        Skin, phase => new Vector3(1f + 0.03f * float.SinPi(2f * phase), 1f - 0.03f * float.SinPi(2f * phase), 1f));

    public static SceneObject Create()
    {
        var material = new Material { MainTexture = Picture, Blending = Blending.Transparent, IsLit = false };
        return new SceneObject("Shield bubble")
            .With(new SceneObject(Skin).At(0f, Height).With(new MeshRenderer(Card, material) { IsBillboard = true }))
            .With(new Animator { DefaultClip = Wobble });
    }
}
