namespace Velmora.Game.Tests;

internal sealed partial class TestGame
{
    public PlayerController Runner => GameController.Instance.playerController;

    /// <summary>A player who is past the tutorial, at the moment when the runner can first be steered.</summary>
    public static TestGame InRun(DriverOptions? options = null) => new(
        (options ?? new()) with { Prepare = RunActions.SkipFirstSteps + options?.Prepare },
        game => game.WaitUntilHome().StartRun());

    /// <summary>A run on which nothing stands or lies but what the test puts there, and which can trip already.</summary>
    public static TestGame OnEmptyRoad(DriverOptions? options = null)
    {
        var game = InRun(options);
        PlayerController.playerEvent += (type, _) =>
        {
            if (type == PlayerController.playerEventType.newCell)
                game.SweepRoad();
        };
        return game.SweepRoad();
    }

    /// <summary>Stands an obstacle on the road, some units ahead of the runner.</summary>
    public TestGame Put(SceneObject obstacle, float ahead, Lane lane = Lane.Middle)
    {
        Scenes.Add(obstacle.At(lane.X(), Road.Surface, Runner.Owner.Position.Z + ahead));
        return this;
    }

    /// <summary>Runs on for some units, or until the runner is down.</summary>
    public TestGame RunOn(float units)
    {
        var goal = Runner.Owner.Position.Z + units;
        return this.WaitUntil(() => Runner.IsDown || Runner.Owner.Position.Z >= goal);
    }

    public TestGame Collect(PowerupsController.PowerupType type)
    {
        GameController.Instance.PowerupEvent(type, default, 0f);
        return this;
    }

    public TestGame SweepRoad()
    {
        foreach (var cell in RoadController.Current.roadCells)
        {
            cell.obstacleObject.ForEach(obstacle => obstacle.Get<Obstacles>()!.HideWithVotes());
            cell.coinObject?.Off();
        }

        PowerupsController.Current.Reset();
        RoadController.Current.currency.Park();
        return this;
    }
}
