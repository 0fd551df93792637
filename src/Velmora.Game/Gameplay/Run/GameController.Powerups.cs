/*
 * Turns a collected power-up into its effect on the runner. PowerupEvent, which OnCreate hooks to
 * the pickup event, informs the runner and the score, counts the pickup, starts the effect and
 * then reports. Flight, magnet and double votes also go through Announce for their sound, loop and
 * analytics. PrepareRun clears the counts shown on screen through ResetPickupCounts.
 */
using static Velmora.PowerupsController;

namespace Velmora;

// Hands a collected power-up to the runner, with its sound and its counters.
public sealed partial class GameController
{
    /// <summary>
    /// OpenAccounts starts this from the profile's pending figure, so 3 pending and 2 collected
    /// make 5, which EndRun stores back.
    /// </summary>
    private int _totalPowerupCollected;

    // This run's pickups, for the developers' texts.
    private int jetPowerUp;
    private int magentPowerUp;
    private int scorePowerup;

    /// <summary>The last flight, magnet or double votes collected: the one whose loop is heard.</summary>
    public PowerupType powerUpType { get; private set; }

    public void PowerupEvent(PowerupType type, Vector3 worldPos, float value)
    {
        playerController.PickPowerup(type);
        ScoreManager.GetInstance().PowerUpCollected();
        // These types don't add to the total, though ShortInvisible still takes effect below;
        // Headstart and NONE match no case there.
        if (type is not (PowerupType.Headstart or PowerupType.ShortInvisible or PowerupType.NONE))
            _totalPowerupCollected++;

        var audio = AudioManager.Instance;
        switch (type)
        {
            case PowerupType.FlyingSandal:
                Announce(type, audio.flyingSandlePickUp, AnalyticParameterName.Gameplay_Rocket_USED);
                // Incremented before it is written, so the first flight shows 1.
                UIHandler.Instance.jetPowerUpCounter.Text = $"JetPack {++jetPowerUp}";
                playerController.StartRocket();
                break;
            case PowerupType.Shield or PowerupType.ShortInvisible:
                // Both types share this call, and only Shield asks for the normal time.
                playerController.MakeInvisible(normalTime: type == PowerupType.Shield);
                break;
            case PowerupType.CoinMagnet:
                Announce(type, audio.coinMagnet, AnalyticParameterName.Gameplay_CoinMagnet_USED);
                UIHandler.Instance.magenetPoerupCount.Text = $"Magnet {++magentPowerUp}";
                playerController.StartMagnet();
                // Kept in the profile, so unlike the count on screen it isn't cleared by
                // ResetPickupCounts.
                Profile.magnetCount++;
                break;
            case PowerupType.DoubleCoins:
                Announce(type, audio.doubleCoinItem, AnalyticParameterName.Gameplay_Votes_Multiplier);
                UIHandler.Instance.voteMultiplayerCount.Text = $"2xCount {++scorePowerup}";
                playerController.Set2xCoins();
                break;
            case PowerupType.ScoreBooster:
                playerController.StartScoreBooster();
                Profile.scoreBoosterCount++;
                break;
            case PowerupType.SuperJump:
                playerController.StartSuperJump();
                Profile.superJumpCount++;
                break;
        }

        ReportPowerups();
    }

    /// <summary>Gives the runner a flight out of nowhere.</summary>
    public void GenerateSandle() => PowerupEvent(PowerupType.FlyingSandal, Vector3.Zero, 0f);

    /// <summary>Plays the loop of <see cref="powerUpType"/>.</summary>
    public void PlayPowerupLoop()
    {
        var audio = AudioManager.Instance;
        audio.PlayInGameBgFlyingTunnel(powerUpType switch
        {
            PowerupType.FlyingSandal => audio.flyingSound,
            PowerupType.CoinMagnet => audio.magnetLoopSound,
            PowerupType.DoubleCoins => audio.multiplierLoopSound,
            _ => null,
        });
    }

    private void ResetPickupCounts()
    {
        jetPowerUp = magentPowerUp = scorePowerup = 0;
        var ui = UIHandler.Instance;
        ui.jetPowerUpCounter.Text = ui.magenetPoerupCount.Text = ui.voteMultiplayerCount.Text = "2xCount 0";
    }

    private void Announce(PowerupType type, AudioClip pickupSound, string analyticsParameter)
    {
        // Must be set before PlayPowerupLoop reads it; otherwise a magnet taken after a flight
        // would start the flying loop.
        powerUpType = type;
        AudioManager.Instance.PlayInGameHighPrioritySound(pickupSound);
        PlayPowerupLoop();
        AnalyticManager.RegisterGamePlayEvent(analyticsParameter, 1);
    }
}
