/*
 * Plays small worlds of box and ramp colliders and checks what the physics reports: the contacts a
 * moving body gathers, and what rays and spheres find. Place tags an object and puts it into the
 * scene, so results can be told apart by name. Runner pushes its owner along z on update and
 * records the contacts it is told of, which the test reads after play has ended.
 */
namespace Velmora.Engine.Tests;

public class PhysicsTests
{
    [Theory]
    [InlineData(5f, "Enter near, Stay near, Exit near, Enter far, Stay far, Exit far")]
    [InlineData(500f, "Enter near, Enter far, Exit far, Exit near")]
    public void A_body_meets_thin_walls_in_order_at_any_speed(float speed, string expected)
    {
        using var world = new TestWorld();
        Place("far", new Collider { Box = Bounds.Around(new Vector3(0, 0, 4), new Vector3(1, 1, 0.01f)) });
        Place("near", new Collider { Box = Bounds.Around(new Vector3(0, 0, 2), new Vector3(1, 1, 0.01f)) });
        // Covers x from 1.5 to 2.5 while the runner covers -0.2 to 0.2, so a contact with it would
        // break the expected list.
        Place("aside", new Collider { Box = Bounds.Around(new Vector3(2, 0, 3), Vector3.One) });
        var box = new Collider { Box = Bounds.Around(Vector3.Zero, new Vector3(0.4f)) };
        var runner = new Runner(speed);
        Scenes.Add(new SceneObject("runner").With(box, new Body { Collider = box }, runner));

        world.Play(1f);

        // A slow body stays inside a wall for several steps, so Distinct folds the repeated Stay
        // entries into one.
        Assert.Equal(expected, string.Join(", ", runner.Contacts.Select(c => $"{c.Phase} {c.Tag}").Distinct()));
        // The near wall's front face is at 2 - 0.005 and the runner reaches 0.2 ahead of its
        // centre, so they touch at 1.795, even when a single move carries the body past both
        // walls.
        Assert.Equal(1.795f, runner.Contacts[0].BodyPosition.Z, 1e-3f);
    }

    [Theory]
    [InlineData(0.5f, 0f), InlineData(3f, 1f), InlineData(4f, 1.5f), InlineData(5.5f, 0f)]
    public void A_ray_down_finds_the_slope_of_a_ramp_and_ignores_zones_and_other_layers(float z, float height)
    {
        using var world = new TestWorld();
        var above = new Bounds(new Vector3(-1, 3, 0), new Vector3(1, 4, 9));
        Place("road", new Collider { Box = new Bounds(new Vector3(-1, -1, 0), new Vector3(1, 0, 9)) });
        Place("ramp", new RampCollider { Box = new Bounds(new Vector3(-1, 0, 1), new Vector3(1, 2, 5)) });
        Place("zone", new Collider { Box = above, IsTrigger = true });
        Place("roof", new Collider { Box = above }).Layer = 1;

        // The ray starts above the zone and the roof, so it must skip the trigger and layer 1 to
        // get lower. The ramp climbs 2 over z from 1 to 5: z = 4 gives (4 - 1) * 2 / 4 = 1.5,
        // while 0.5 and 5.5 miss it and meet the road at 0.
        var hit = Physics.Raycast(new Vector3(0, 5, z), -Vector3.UnitY, Physics.Unbounded, LayerMask.Of(0));

        Assert.Equal(height, hit!.Value.Point.Y, 1e-3f);
        Assert.True(Physics.OverlapsSphere(new Vector3(0, height + 0.2f, z), 0.3f, LayerMask.Of(0)));
        Assert.False(Physics.OverlapsSphere(new Vector3(0, height + 0.6f, z), 0.3f, LayerMask.Of(0)));
    }

    private static SceneObject Place(string tag, Collider collider) =>
        Scenes.Add(new SceneObject(tag) { Tag = tag }.With(collider));

    private sealed class Runner(float speed) : Component
    {
        public List<Contact> Contacts { get; } = [];

        protected override void OnUpdate() => Owner.MoveBy(Vector3.UnitZ * speed * Clock.DeltaTime);

        protected override void OnContact(in Contact contact) => Contacts.Add(contact);
    }
}
