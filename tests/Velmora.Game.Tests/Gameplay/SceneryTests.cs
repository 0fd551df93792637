/*
 * Checks what surrounds the road: city looks, the backdrop, tunnel air, repeating clips, flowing
 * water and timed effects. Tests that need a road use a TestGame, while those for a single
 * component put it on a bare Stage and let time pass. Restarts is a probe that notes when it is
 * enabled, which is how the timing of effects becomes visible.
 */
using Velmora.Content;
using Velmora.Game.Tests.Shell;

namespace Velmora.Game.Tests.Gameplay;

public sealed class SceneryTests
{
    [Fact]
    public void Tiles_show_the_chosen_city_even_if_they_were_pooled_when_it_was_chosen()
    {
        using var game = TestGame.InRun();
        foreach (var (theme, city) in new[] { (0, "NewYork"), (1, "California"), (7, "California") })
        {
            var pooled = Scenes.Add(Streets.Scenery(RoadCell.cellType.I_Tile));
            // The tile sleeps through the change of theme, so it has to take up the new city when
            // it is switched on again.
            pooled.Active = false;
            GameController.Instance.RoadTheamChanged(theme);
            pooled.Active = true;

            Assert.All(Scenes.FindAll<ThemeSelector>().Where(selector => selector.IsRunning), selector =>
                Assert.Equal(city, Assert.Single(selector.themesObjs, look => look.Active).Name));
        }
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_backdrop_fills_the_horizon_and_never_comes_twice_in_a_row(bool isCalifornia)
    {
        using var stage = new Stage();
        SceneObject[] views = [new("A"), new("B"), new("C")];
        var sky = stage.Add(new HandleSelectRandomSkyBox
        {
            skyBoxObj = views,
            iscalifornia = isCalifornia,
            leftPosition = -Vector3.UnitX,
            rightPosition = Vector3.UnitX,
        });

        for (var i = 0; i < 40; i++)
        {
            var last = sky.previouRandomNumber;
            // Switching the component off and on makes it choose again.
            sky.Enabled = false;
            sky.Enabled = true;

            Assert.NotEqual(last, sky.previouRandomNumber);
            // Normally two views stand side by side at -1 and 1. The third Californian view fills
            // the horizon alone from the middle.
            float[] places = isCalifornia && sky.previouRandomNumber == 2 ? [0f] : [-1f, 1f];
            Assert.Equal(places, views.Where(view => view.Active).Select(view => view.LocalPosition.X).Order());
            // The chosen view takes the first place: the left one, or the middle when it is alone.
            Assert.Equal(places[0], views[sky.previouRandomNumber].LocalPosition.X);
        }
    }

    [Fact]
    public void The_backdrop_follows_the_hills_and_comes_back_when_the_road_is_straightened()
    {
        using var game = TestGame.OnEmptyRoad();
        var (sky, bend) = (game.Find<HandleSkyBoxOnCurveShader>(), game.Find<BendController>());
        // The bend as a share of its largest value, so that 1 is the steepest hill.
        float Slope() => bend.Vertical / sky.curveXUpposition;

        // Bends the road by hand until it is at least half as steep as it can be. The step limit
        // keeps the loop finite, and the range check below fails if it runs out.
        for (var step = 0; step < 10_000 && MathF.Abs(Slope()) < 0.5f; step++)
            game.Find<RandomCurveSelection>().LerpTheValue();
        Assert.InRange(MathF.Abs(Slope()), 0.5f, 1f);
        Assert.Equal(Slope() * sky.theameTopPosition, sky.Owner.LocalPosition.Y, 0.01f);

        game.Find<RandomCurveSelection>().ResetToStrightLine();
        Assert.Equal(0f, sky.Owner.LocalPosition.Y);
    }

    [Fact]
    public void The_air_is_white_from_a_tunnels_start_until_two_cells_before_its_end()
    {
        using var game = TestGame.OnEmptyRoad();
        var road = RoadController.Current;
        (road.tunnelStartIndex, road.tunnelEndIndex) = (2, 5);

        (bool, bool) InCell(int cell)
        {
            // Waits for an exact cell number, so the cells must be visited in ascending order.
            game.WaitUntil(() => game.Runner.cellsTraversed == cell).RunOn(1f);
            return (TunnelState.isTunnel, road.CurrentTheme.backGroundColor == Color.White);
        }

        // With a tunnel from 2 to 5, the air is white in cell 2 alone: it clears at cell 3, two
        // before the end, while isTunnel lasts through cell 4.
        Assert.Equal([(false, false), (true, true), (true, false), (true, false), (false, false)],
            Enumerable.Range(1, 5).Select(InCell));
    }

    [Theory]
    [InlineData(PlayRepeatedAnimationsMode.IN_ORDER, 3)]
    [InlineData(PlayRepeatedAnimationsMode.RANDOM_ALWAYS_DIFFERENT_FROM_LAST, 2)]
    [InlineData(PlayRepeatedAnimationsMode.RANDOM_ALWAYS_DIFFERENT_FROM_LAST, 1)]
    public void Repeated_clips_take_turns(PlayRepeatedAnimationsMode mode, int count)
    {
        using var stage = new Stage();
        var animator = stage.Add(new Animator { Clips = [.. "ABC"[..count].Select(name => new Clip($"{name}", 1f))] });
        var player = animator.Owner.Add(new PlayRepeatedAnimations { mode = mode });
        // Half a second into a clip of one second, so each later sample falls mid-clip and not on
        // a change.
        stage.Play(0.5f);

        for (var (turn, first) = (1, player.index); turn < 6; turn++)
        {
            stage.Play(1f);
            // With two clips, never repeating the last one means strict alternation, so even the
            // random mode is predictable. A single clip has to follow itself.
            Assert.True(animator.Plays(animator.Clips[(first + turn) % count]));
        }
    }

    [Fact]
    public void Water_flows_round_and_round()
    {
        using var stage = new Stage();
        var water = stage.Add(new FountainAnimation { material = new Material(), animSpeed = 1f }).material;

        stage.Play(1.5f);

        // At one unit per second the offset would be 1.5, so 0.5 shows that it wraps round at 1.
        Assert.Equal(0.5f, water.TextureOffset.Y, 0.04f);
    }

    [Fact]
    public void An_effect_is_set_off_after_two_seconds_and_then_every_five()
    {
        using var stage = new Stage();
        var effect = stage.Add(new Restarts());
        stage.Add(new HandleTempParticle { obj = effect.Owner });

        stage.Play(12.5f);

        // The 0 comes from the probe being added; the effect itself sets it off at 2, 7 and 12.
        Assert.Equal([0, 2, 7, 12], effect.Seconds);
    }

    private sealed class Restarts : Component
    {
        public List<int> Seconds { get; } = [];

        protected override void OnEnable() => Seconds.Add((int)MathF.Round(Clock.Time));
    }
}
