/*
 * Builds a poster that shows the characters in their outfits, and takes one picture of it. Walk
 * lays out a grid with the logo first and then a view for each character type. Pose supplies the
 * camera for each view, after setting up a stage of figures for it in the same scene.
 */
using Velmora.Content;
using static Velmora.CharecterSelectionHandler;

namespace Velmora.Playtest;

/// <summary>Every candidate in every outfit, on one poster that exists only for this picture.</summary>
internal sealed class OutfitsLeg : ITourLeg
{
    private static readonly Vector2 Cell = new(530f, 460f);

    public void Walk(Tour tour)
    {
        tour.Launch().WaitUntilHome();

        var page = Kit.Root("LineUp").With(new Canvas { SortOrder = CanvasOrder.Services });
        page.AddPoster(buntingDrop: null);
        // Two columns and four rows, 1060 by 1840, make eight cells: the logo and up to seven
        // characters.
        var grid = page.AddGroup("Grid", Cell.X * 2f, Cell.Y * 4f).With(new GridLayout(2, Cell, Vector2.Zero));
        grid.AddIcon("Logo", Logo.Banner, Cell.X - 40f);
        foreach (var type in Enum.GetValues<CharacterType>())
            grid.AddGroup($"{type}", Cell.X, Cell.Y).With(new SceneView { Camera = Pose(type) });
        Scenes.Add(page.Owner);

        tour.Picture("Run-Outfits", settle: 0.1f);
    }

    /// <summary>Stands a candidate's outfits side by side, far from the others, and gives the camera on them.</summary>
    private static Camera Pose(CharacterType type)
    {
        const float Spacing = 0.72f;
        // Stages stand 100 units apart in height, type 0 at 100 and type 1 at 200. The camera sees
        // no further than 20, so no neighbour gets into its view.
        var stage = new SceneObject("Stage").At(0f, 100f * (1 + (int)type), 0f);
        foreach (var (index, outfit) in Candidates.Outfits(type).Index())
        {
            var figure = Candidates.Figure(type, new Material { MainTexture = outfit, Rim = 0.5f });
            // Subtracting 1 centres a row of three, at -0.72, 0 and 0.72. Another number of
            // outfits would stand off centre.
            stage.AddChild(figure.At((index - 1) * Spacing, 0f, 0f).Turned(0f, 190f, 0f));
        }

        var camera = new Camera { FieldOfView = 30f, Far = 20f, CullingMask = LayerMask.Of(Layers.Showcase) };
        // The layer set here must match the camera's culling mask, or the view stays empty.
        Scenes.Add(stage.With(new SceneObject("Camera").At(0f, 0.8f, -4f).With(camera)).OnLayer(Layers.Showcase));
        return camera;
    }
}
