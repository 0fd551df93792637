/*
 * Holds the props to the boxes they must fill, to their triangle budgets near and far, and to the
 * behaviour of the scandal trap. Props are added to a Stage and measured in world space: Shown
 * picks the live, opaque renderers and Corners gives their vertices. The trap test also plays time
 * on the stage, and switches the prop off and on to set it again.
 */
using Velmora.Content;
using Velmora.Game.Tests.Shell;

namespace Velmora.Game.Tests.Content;

public class PropTests
{
    /// <summary>How far a model may stray from the box that the runner collides with.</summary>
    private const float Slack = 0.06f;

    [Fact]
    public void Props_fill_their_colliders_and_keep_to_their_triangles()
    {
        (Template Make, Vector3 Size, int Near, int Far)[] obstacles =
        [
            (() => Props.Bus(-1), new(1.3f, 2.22f, 7f), 950, 350),
            (Props.Ramp, new(1.3f, 2.22f, 4.5f), 300, 100),
            (() => Props.Car(0), new(1.3f, 1.32f, 3.2f), 900, 400),
            (() => Props.ParkedCar(7), new(1.3f, 0.7f, 1.3f), 800, 300),
            (Props.BorderWall, new(1.3f, 0.7f, 0.3f), 300, 100),
            (Props.Barricade, new(1.3f, 0.7f, 0.3f), 350, 120),
            (Props.ScandalTrap, new(1.2f, 0.55f, 0.9f), 550, 400),
            (Props.VirusSign, new(1.1f, 0.7f, 0.5f), 850, 120),
            (Props.Cones, new(1.2f, 0.55f, 0.4f), 350, 200),
            (Props.SpeedBump, new(1.4f, 0.15f, 0.8f), 200, 200),
            (() => Props.Banner(1), new(1.4f, 2.2f, 0.15f), 450, 120),
            (Props.PollingBooth, new(1.4f, 2.3f, 1.1f), 350, 200),
            (Props.Roadworks, new(1.2f, 1.9f, 8f), 1000, 300),
            (() => Props.Billboard(2), new(1.3f, 2.1f, 0.5f), 350, 100),
        ];
        using var stage = new Stage();

        Assert.All(obstacles, obstacle =>
        {
            var shown = Shown(Scenes.Add(obstacle.Make()));
            var corners = shown.SelectMany(Corners).ToList();
            var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
            // The box is centred on X but starts at 0 on Y and Z. A bus of 1.3 by 2.22 by 7 must
            // reach from (-0.65, 0, 0) to (0.65, 2.22, 7).
            var expectedMin = new Vector3(-obstacle.Size.X / 2f, 0f, 0f);
            // On each axis this keeps the larger error of the two ends, so a model that is too
            // small fails just as one that sticks out does.
            var stray = Vector3.Max(Vector3.Abs(min - expectedMin), Vector3.Abs(max - expectedMin - obstacle.Size));

            Assert.True(Vector3.LessThanAll(stray, new(Slack)), $"{shown[0].Owner} reaches from {min} to {max}");
            Assert.InRange(shown.Sum(part => part.Mesh.TriangleCount), 1, obstacle.Near);
            // Every shown part needs a far mesh of its own here; one without would fail the test
            // with a null reference.
            Assert.InRange(shown.Sum(part => part.FarMesh!.TriangleCount), 1, obstacle.Far);
        });
        // The runner's way through a gate is the middle metre up to 0.79, and no opaque vertex may
        // lie in it.
        Assert.All([Props.Banner(0), Props.PollingBooth()], gate => Assert.DoesNotContain(
            Shown(Scenes.Add(gate)).SelectMany(Corners), corner => corner is { X: > -0.5f and < 0.5f, Y: < 0.79f }));
        Assert.InRange(Pickups.Vote(isDouble: true).Get<MeshRenderer>()!.Mesh.TriangleCount, 1, 60);
    }

    [Fact]
    public void A_scandal_trap_snaps_once_and_is_set_again_with_a_new_headline()
    {
        using var stage = new Stage();
        var trap = Scenes.Add(Props.ScandalTrap());
        var pages = trap.Get<HandleScandleTrapText>()!.scandleText;
        // The furthest any vertex of a jaw lies from the middle: at most 0.3 when shut, 0.5 to 0.7
        // when set.
        float Reach(string jaw) => Corners(trap.Named(jaw)!.Get<MeshRenderer>()!).Max(corner => MathF.Abs(corner.X));
        void Spring(float seconds)
        {
            foreach (var jaw in trap.FindAll<ScandalTrapJaw>())
                jaw.PlayTrapAnimation();
            stage.Play(seconds);
        }

        Spring(seconds: 1f);
        // The second spring is measured after only 0.02 seconds. A jaw that started over would
        // still be near its open reach, so a small reach shows that it stayed shut.
        Spring(seconds: 0.02f);
        Assert.All(["Left", "Right"], jaw => Assert.InRange(Reach(jaw), 0f, 0.3f));

        HashSet<SceneObject> seen = [];
        // Each switch off and on must leave exactly one page active, and within 60 turns every
        // page has to come up.
        for (var i = 0; i < 60; i++)
        {
            trap.Active = false;
            trap.Active = true;
            seen.Add(Assert.Single(pages, page => page.Active));
        }

        Assert.Equal(pages.Count, seen.Count);
        Assert.All(["Left", "Right"], jaw => Assert.InRange(Reach(jaw), 0.5f, 0.7f));
        // Snapping and setting again must leave the pages' parent at its full size.
        Assert.Equal(Vector3.One, pages[0].Parent!.LocalScale);
    }

    /// <summary>
    /// Blended parts are left out, so they count neither towards the box nor towards the budget.
    /// </summary>
    private static List<MeshRenderer> Shown(SceneObject prop) =>
        [.. prop.FindAll<MeshRenderer>().Where(part => part.Owner.IsLive && part.Material.Blending == Blending.Opaque)];

    private static IEnumerable<Vector3> Corners(MeshRenderer renderer) => renderer.Mesh.Parts.ToArray()
        .SelectMany(part => part.Vertices.ToArray())
        .Select(vertex => renderer.Owner.ToWorld(vertex.Position));
}
