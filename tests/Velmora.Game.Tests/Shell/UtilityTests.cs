/*
 * Covers small helpers that need only a `Stage` and no full game: object pools, the location
 * request, picture fitting, self-creating managers and the frame updater. The pool tests act
 * directly and compare the counters with the state of the items, while the others mostly let
 * frames pass and then read the outcome. Two private types at the end serve as the manager and the
 * location service under observation.
 */
namespace Velmora.Game.Tests.Shell;

public class UtilityTests
{
    [Fact]
    public void A_pool_lends_its_first_free_item_and_parks_what_comes_back()
    {
        using var stage = new Stage();
        var pool = new Pool();
        pool.Initialise(2, () => new SceneObject("Tile"));
        pool.items.AddRange([new PoolItem(), new PoolItem()]);
        pool.items.ForEach(item => item.initialise(pool.template));

        var (first, second) = (pool.Fetch(false)!, pool.Fetch(false)!);
        Assert.Null(pool.Fetch(false));
        // With nothing free, `Fetch(false)` gives null, whereas `Fetch(true)` hands out an item
        // that is already lent. The counts therefore stay at 0 free and 2 used.
        Assert.Same(second, pool.Fetch(true));
        Assert.Equal((0, 2), (pool.itemsFree, pool.itemsUsed));

        pool.Release(first);
        Assert.Equal((1, 1000f), (pool.itemsFree, first.instance.Position.Y));
        Assert.Same(first, pool.Fetch(false));

        pool.Destroy();
        Assert.True(first.instance.IsDestroyed);
    }

    [Fact]
    public void A_pool_that_grew_counts_only_its_capacity_free_after_a_release_of_all()
    {
        using var stage = new Stage();
        var pool = StaticModel_Pool.Of(2, () => new SceneObject("Tile"));
        // `ToList` makes the three fetches happen here, and once only. The third exceeds the
        // capacity of 2, so the pool grows to three items.
        var lent = Enumerable.Range(0, 3).Select(_ => pool.Fetch(false)).ToList();
        Assert.Equal((3, 0), (pool.items.Count, pool.itemsFree));
        Assert.All(lent, item => Assert.True(item.inUse && item.instance.Active));

        lent[1].instance.Position = Vector3.One;
        // Clearing `inUse` directly parks the item but doesn't go through the pool, so `itemsFree`
        // remains 0. Releasing null doesn't change it either.
        lent[1].inUse = false;
        Assert.Equal((false, PoolItem.ParkingPosition), (lent[1].inUse, lent[1].instance.Position));
        pool.Release(item: null);
        Assert.Equal(0, pool.itemsFree);

        pool.ReleaseAll();
        // All three items are idle, yet just 2 count as free, because the count stops at the
        // capacity.
        Assert.Equal((2, 0), (pool.itemsFree, pool.itemsUsed));
        Assert.All(pool.items, item => Assert.False(item.inUse || item.instance.Active));
    }

    [Theory]
    [InlineData(true, LocationStatus.Running, 1, "True 1.5 -2.25")]
    [InlineData(true, LocationStatus.Failed, 1, "False  ")]
    [InlineData(true, LocationStatus.Initializing, 1, "False  ")]
    [InlineData(true, LocationStatus.Stopped, 20, "False  ")]
    [InlineData(false, LocationStatus.Running, 0, "False  ")]
    public void Asking_for_the_location_always_ends_in_one_answer(
        bool isEnabled, LocationStatus status, int starts, string answer)
    {
        var service = new FixedLocation(isEnabled, status);
        using var stage = new Stage(service);
        var answers = new List<string>();

        stage.Add(new LocationServiceHandler()).StartLocation((ok, lat, lon) => answers.Add($"{ok} {lat} {lon}"));
        // Long enough for the handler to give up on a service that never becomes ready, and for a
        // second answer to show up if there were one.
        stage.Play(25f);

        Assert.Equal([answer], answers);
        Assert.Equal(starts, service.Starts);
    }

    [Theory]
    [InlineData(400, 200, 100, 50), InlineData(200, 400, 40, 80)]
    public void A_picture_keeps_its_shape_in_its_box(int width, int height, float fittedWidth, float fittedHeight)
    {
        using var stage = new Stage();
        var image = stage.Add(new Image(new Sprite(new Texture("Photo", width, height, () => []))));
        image.Owner.With(new UiRect(100f, 80f), new RawImageAspectFitter { rawImage = image });

        stage.Step();

        Assert.Equal(new Vector2(fittedWidth, fittedHeight), image.Rect.Size);
    }

    [Fact]
    public void A_self_creating_manager_is_made_once_in_every_world()
    {
        // The second round shows that the manager of a disposed world isn't reused: the new world
        // has to make and initialise its own.
        for (var world = 0; world < 2; world++)
        {
            using var stage = new Stage();
            Assert.Same(Counter.Instance, Counter.Instance);
            Assert.Equal(1, Assert.Single(Scenes.FindAll<Counter>()).Inits);
        }
    }

    [Fact]
    public void The_updater_calls_its_list_in_order_and_suffers_no_second_updater()
    {
        using var stage = new Stage();
        var (updater, calls) = (stage.Add(new GameUpdater()), "");
        void Once()
        {
            calls += "a";
            // Removing itself during the call must not make the updater skip the next entry. The
            // first frame gives "ab" and the second "b", hence "abb".
            updater.RemoveFromUpdateEvent(Once);
        }

        updater.AddToUpdateEvent(Once);
        updater.AddToUpdateEvent(() => calls += "b");
        Assert.True(stage.Add(new GameUpdater()).IsDestroyed);
        stage.Step(2);

        Assert.Equal("abb", calls);
    }

    private sealed class Counter : AutoSingletonManager<Counter>
    {
        public int Inits { get; private set; }

        protected override void InitManager() => Inits++;
    }

    /// <summary>
    /// `Start` only counts and never alters `Status`, so the handler has to cope with a service
    /// that stays in the same state for good.
    /// </summary>
    private sealed record FixedLocation(bool IsEnabledByUser, LocationStatus Status) : ILocationService
    {
        public int Starts { get; private set; }

        public (float Latitude, float Longitude) LastReading => (1.5f, -2.25f);

        public void Start() => Starts++;

        public void Stop() { }
    }
}
