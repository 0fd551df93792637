using Velmora.UI;
using static Velmora.GameController;
using static Velmora.MissionList;
using static Velmora.PowerupsController;

namespace Velmora;

// What a run reports.
public sealed partial class MissionController
{
    private const float ReportSeconds = 1f;

    /// <summary>The runner of the run that is open. Leaving for the menu replaces the controller's at once.</summary>
    private PlayerController? _runner;

    private Routine? _reports;

    private static GameController Game => GameController.Instance;

    public void CheckForJumpAndRollMission(MissionType type)
    {
        if (type is MissionType.Jump or MissionType.Roll)
            CountOne(type);
    }

    /// <summary>Reports the run's metres and votes, on top of earlier runs' where a mission adds them up.</summary>
    public void MissionUpdate(int distanceTravelled)
    {
        foreach (var rule in CurrentRules)
        {
            var earlier = rule.CarriesOver ? Counter(rule) : 0;
            if (rule.Kind == MissionType.Run)
                CheckUserMissionComplete(rule.Kind, earlier + distanceTravelled);
            else if (rule.Kind == MissionType.Coin)
                CheckUserMissionComplete(rule.Kind, earlier + Game.currentCoins);
        }
    }

    private void ListenToTheRun()
    {
        OnPrepareRun += OpenRun;
        OnGameStateChanged += OnStateChanged;
        PowerupsController.PowerupEvent += (type, _, _) => CountPickup(type);
        ReviveScreen.onReviveSuccessful += () => CountOne(MissionType.Revive);
        PlayerController.missionCompleteCheck += CheckForJumpAndRollMission;
        PlayerController.onShieldStarted += () => CountOne(MissionType.Sheild);
        PlayerController.onPowerupStarted += type =>
        {
            if (type == PowerupType.Headstart)
                CountOne(MissionType.HeadStart);
        };
    }

    private void CountPickup(PowerupType type)
    {
        CountOne(MissionType.PowerUp, type);
        CountOne(MissionType.Magnet, type);
        CountOne(MissionType.FlyingSandal, type);
    }

    private void OnStateChanged(GameState old, GameState state)
    {
        // Game over saves right after this; a run that is left for the menu has nobody else to do it.
        if (state is GameState.GameOver or GameState.StartMenu && CloseRun() && state == GameState.StartMenu)
            UserDetail.GetInstance.SaveData();
    }

    private void OpenRun()
    {
        _runner = Game.playerController;
        Restart(ref _reports, ReportAllAlong(_runner));
    }

    private IEnumerator<Wait> ReportAllAlong(PlayerController runner)
    {
        while (true)
        {
            yield return Wait.Seconds(ReportSeconds);
            MissionUpdate(runner.DistanceTravelled);
        }
    }

    /// <summary>False when no run was open, so that however a run ends, it is added up once.</summary>
    private bool CloseRun()
    {
        if (_runner is not { } runner)
            return false;

        _runner = null;
        _reports?.Stop();
        MissionUpdate(runner.DistanceTravelled);
        CarryTotalsOver();
        return true;
    }

    private void CarryTotalsOver()
    {
        foreach (var rule in CurrentRules)
        {
            if (rule is { CarriesOver: true, Kind: MissionType.Run or MissionType.Coin })
                Counter(rule) = Mission(rule.Id).completedCount;
        }
    }
}
