using Velmora.Content;
using Velmora.UI;
using static Velmora.PlayerController.PlayerCollisionResult;
using CharacterType = Velmora.CharecterSelectionHandler.CharacterType;

namespace Velmora.Game.Tests;

/// <summary>How a fall looks: in the picture, with the stars where the head goes.</summary>
public sealed class FallTests
{
    // The lanky and the tiny candidate, the one who starts, and the one whose fall reaches furthest.
    [Theory]
    [InlineData(CharacterType.brasco, ObstacleType.BorderStyle, HitBarricade)]
    [InlineData(CharacterType.brasco, ObstacleType.AngryMobsMoving, HitMovingVehicle)]
    [InlineData(CharacterType.delmar, ObstacleType.ParkedCars, HitVehicle)]
    [InlineData(CharacterType.Professor, ObstacleType.Corona, HitRoadBlock)]
    [InlineData(CharacterType.valko, ObstacleType.AngryMobsMoving, HitMovingVehicle)]
    public void The_camera_keeps_the_whole_fallen_runner_in_the_picture_until_it_is_up_again(
        CharacterType who, ObstacleType kind, PlayerController.PlayerCollisionResult death)
    {
        using var game = TestGame.OnEmptyRoad();
        CharecterSelectionHandler.instance.SetSelectedCharacter((int)who, 0);
        game.Play(0.1f).Put(Hazards.Spawned.Single(hazard => hazard.Kind == kind).Template(), 8f).RunOn(10f);
        Assert.Equal(death, game.Runner.deathReason);

        var seen = new List<Rect>();
        game.Repeat(Clock.FramesPerSecond * 3, () => seen.Add(RunnerInPicture(game.Step())));

        // A new player's first fall is revived for free, and with no time limit, after a word of thanks or without.
        if (game.IsShown<ReviveScreenRewrd>())
            game.Click("continueButton").Play(0.7f);
        game.Click("tutorialReviveBtn").WaitUntil(() =>
        {
            seen.Add(RunnerInPicture(game));
            return GameController.Instance.currentGameState == GameController.GameState.Playing;
        });

        Assert.All(seen, rect => Assert.True(
            rect.Min.X >= -1f && rect.Min.Y >= -1f && rect.Max.X <= 1f && rect.Max.Y <= 1f,
            $"the runner reaches from {rect.Min} to {rect.Max} in the picture"));
    }

    [Fact]
    public void The_stars_of_a_stumble_circle_the_head_as_the_runner_reels_and_as_the_reporters_bring_it_down()
    {
        const float Reach = 0.8f;
        using var game = TestGame.OnEmptyRoad();
        var figure = game.Runner.characters.First(character => character.Active);
        var head = figure.Named(Candidates.HeadJoint)!;
        var stars = game.Runner.stumbledStars;
        var frames = new List<(float Apart, float AboveRoad, float HeadAboveRoad)>();

        game.Press(Key.Left).Play(0.5f).Press(Key.Left).Play(0.6f).Press(Key.Left);
        game.Repeat(Clock.FramesPerSecond, () =>
        {
            if (game.Step().Runner.stumbledStars.Active)
                frames.Add((Vector3.Distance(stars.Position, head.Position), stars.Position.Y - Road.Surface,
                    head.Position.Y - Road.Surface));
        });

        // The second stumble let the reporters catch up, and the head went down to the road with the stars still on.
        Assert.Equal(CaughtByDad, game.Runner.deathReason);
        Assert.Contains(frames, frame => frame.HeadAboveRoad < 0.4f);
        Assert.All(frames, frame => Assert.InRange(frame.Apart, 0f, Reach));
        Assert.All(frames, frame => Assert.True(frame.AboveRoad > frame.HeadAboveRoad));
    }

    /// <summary>The box round what is drawn of the shown figure, in the picture's -1 to 1.</summary>
    private static Rect RunnerInPicture(TestGame game)
    {
        var view = Camera.Main!.View(Screen.Aspect);
        var parts = game.Runner.characters.First(figure => figure.Active).FindAll<MeshRenderer>();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in parts.Where(part => part.IsRunning))
        {
            var rect = view.OnScreen(part.Bounds.Moved(-view.Origin));
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }

        return Rect.Between(min, max);
    }
}
