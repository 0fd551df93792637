/*
 * Checks how objects live and end: the order of component callbacks, errors within a frame, scene
 * loads, statics reset between worlds, and positions within a parent. Witness components write
 * their callbacks into the shared _log, whose order is then compared. Announced and Registry are
 * static state that one world leaves behind and the next must not see. xUnit makes a new instance
 * for each test, so _log starts empty, but the statics would carry over.
 */
namespace Velmora.Engine.Tests;

public class LifeTests
{
    private readonly List<string> _log = [];

    private static event Action? Announced;

    private static List<int> Registry { get; } = [];

    [Fact]
    public void A_tree_is_created_before_it_is_enabled_and_started_before_it_is_updated()
    {
        using var world = new TestWorld();
        // An inactive object gets no callback here, not even create or destroy, so "h" must be
        // missing from the log.
        var hidden = new SceneObject("hidden") { Active = false }.With(new Witness("h", _log));
        var tree = new SceneObject("a").With(new Witness("a", _log))
            .With(new SceneObject("b").With(new Witness("b", _log)), hidden);

        Scenes.Add(tree);
        world.Step();
        // Nothing steps the world after this call, so the disable and destroy callbacks must have
        // run by the time it returns.
        tree.Destroy();

        Assert.Equal(
            "a.create b.create a.enable b.enable a.start b.start a.update b.update "
            + "a.disable b.disable a.destroy b.destroy",
            string.Join(' ', _log));
    }

    [Fact]
    public void A_component_that_throws_is_reported_and_the_frame_goes_on()
    {
        using var world = new TestWorld();
        world.Add(new Witness("a", _log) { Fails = true });
        world.Add(new Witness("b", _log));

        // Steps the inner World directly, because TestWorld.Step would rethrow the reported error
        // and end the test here.
        world.World.Step();

        Assert.Single(world.Errors);
        Assert.Contains("b.update", _log);
    }

    [Fact]
    public void Loading_a_scene_ends_all_but_the_survivors_and_the_first_request_wins()
    {
        static Template Scene(string name) => () => new SceneObject(name).With(new SceneObject($"{name} child"));
        using var world = new TestWorld(host => host with { Scenes = [Scene("0"), Scene("1"), Scene("2")] });
        world.Step();
        // The survivor sits below "0", which the load ends, so it has to come out of its tree and
        // become a child of the root itself.
        Scenes.KeepAcrossLoads(Scenes.Root.Named("0 child")!);

        Scenes.Load(1);
        // Comes second and is dropped: "1" is loaded, not "0". The additive request below does not
        // compete with them and is carried out in the same step.
        Scenes.Load(0);
        var load = Scenes.LoadAdditive(2);
        world.Step();

        Assert.True(load.IsDone);
        Assert.Equal(["0 child", "1", "2"], Scenes.Root.Children.Select(tree => tree.Name));
    }

    [Fact]
    public void Statics_end_with_their_world()
    {
        float Draw()
        {
            // Naming this assembly as stateful is what puts its statics within reach of the reset.
            using var world = new TestWorld(host => host with { StatefulAssemblies = [typeof(LifeTests).Assembly] });
            Assert.Null(Announced);
            Assert.Empty(Registry);
            Assert.Equal(1f, Clock.Scale);

            // Dirties an event, a list and the clock. The second run of Draw fails on its first
            // checks if one of these outlives the world.
            Announced += () => { };
            Registry.Add(1);
            Clock.Scale = 0f;
            return Rng.Value();
        }

        // The two runs follow one another, the first world being disposed before the second
        // starts. Equal draws show that random numbers begin at the same point in both.
        Assert.Equal(Draw(), Draw());
    }

    [Fact]
    public void A_child_follows_its_parent_in_left_handed_space()
    {
        var parent = new SceneObject("parent").At(1, 0, 10);
        var child = parent.AddChild(new SceneObject("child").At(0, 0, 2));
        Assert.Equal(new Vector3(1, 0, 12), child.Position);

        // A quarter turn about y carries local +Z onto +X, so the offset of 2 puts the child at x
        // = 1 + 2 = 3 with z back at 10.
        parent.Turned(0, 90, 0);
        Assert.True(Vector3.Distance(new Vector3(3, 0, 10), child.Position) < 1e-4f);

        // Sets a world position under a turned parent, so the setter has to undo the parent's turn
        // and offset to find the local one.
        child.Position = Vector3.One;
        Assert.True(Vector3.Distance(Vector3.One, child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(14, -30, 5), Rotations.Euler(14, -30, 5).ToEuler()) < 1e-3f);
    }

    private sealed class Witness(string name, List<string> log) : Component
    {
        public bool Fails { get; init; }

        protected override void OnCreate() => log.Add($"{name}.create");

        protected override void OnEnable() => log.Add($"{name}.enable");

        protected override void OnStart() => log.Add($"{name}.start");

        /// <summary>
        /// The throw is evaluated before Add is called, so a failing update leaves no entry in the
        /// log.
        /// </summary>
        protected override void OnUpdate() => log.Add(Fails ? throw new InvalidOperationException() : $"{name}.update");

        protected override void OnDisable() => log.Add($"{name}.disable");

        protected override void OnDestroy() => log.Add($"{name}.destroy");
    }
}
