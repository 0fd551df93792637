/*
 * Builds the podium with the candidates' figures and the cameras that look at it. All figures are
 * made at once, inactive, and handed to Handle3DCharecterView with their idle clips. Podium and
 * figures get a layer of their own, the only one that cameras from NewCamera draw.
 */
using CharacterType = Velmora.CharecterSelectionHandler.CharacterType;

namespace Velmora.Content;

/// <summary>A podium, out of the main camera's sight, on which the screens show one candidate at a time.</summary>
internal static class Showcase
{
    /// <summary>
    /// Built at the first use and then shared. The gold top ends at height 0, and the disc lies
    /// 0.004 above it so that the two surfaces do not flicker in one plane.
    /// </summary>
    private static readonly Lazy<Mesh> Podium = new(() => new MeshBuilder { Sides = 32 }
        .Cylinder(new Vector3(0f, -0.05f, 0f), Vector3.Zero, 0.62f, Palette.Gold)
        .Blob(new Vector3(0f, 0.004f, 0f), new Vector2(1.14f), middle: Palette.Night, edge: Palette.Blue)
        .Cylinder(new Vector3(0f, -0.2f, 0f), new Vector3(0f, -0.05f, 0f), 0.58f, Palette.Red)
        .Cylinder(new Vector3(0f, -0.26f, 0f), new Vector3(0f, -0.2f, 0f), 0.66f, Palette.Gold)
        .Build());

    /// <summary>A camera for a screen's <see cref="SceneView"/>, switched off, to put on the showcase.</summary>
    public static Camera NewCamera(string name) =>
        new SceneObject(name) { Active = false }.At(0f, 1.2f, -4.2f).Turned(8.5f, 0f, 0f)
            .Add(new Camera { FieldOfView = 27f, CullingMask = LayerMask.Of(Layers.Showcase) });

    public static SceneObject Build()
    {
        var types = Enum.GetValues<CharacterType>();
        var figures = Array.ConvertAll(types, type =>
        {
            // The handler's instance must exist before Build runs, and characterOutFit needs an
            // entry at each type's number.
            var material = CharecterSelectionHandler.instance.characterOutFit[(int)type].characterMaterial;
            var figure = Candidates.Figure(type, material, inRealTime: true).Turned(0f, 192f, 0f);
            figure.Active = false;
            return figure;
        });

        // Figures and idle clips both follow the order of types, so one index means the same
        // candidate in both.
        return new SceneObject("Showcase").At(0f, -100f)
            .With(new Handle3DCharecterView
            {
                pages = figures,
                idleClips = [.. types.Select(type => Candidates.Clips(type).idle)],
            })
            .With(new MeshRenderer(Podium.Value, new Material()))
            .With(figures)
            .OnLayer(Layers.Showcase);
    }
}
