/*
 * Keeps a short window open at the start of a run in which a head start can be spent. OnPrepareRun
 * opens it, OnUpdate runs it down and shows or hides the offer, and a click goes to Spend. All of
 * them work through _secondsLeft, where zero or less means closed.
 */
using static Velmora.GameController;

namespace Velmora;

/// <summary>Offers one of the player's head starts during the first seconds of a run.</summary>
public sealed class HeadstartButton : Component
{
    /// <summary>In game time, so a pause doesn't use the offer up.</summary>
    public const float OfferSeconds = 6f;

    public required SceneObject offer;
    public required Button button;
    public required Label countText;

    private float _secondsLeft;

    private static GameController Game => GameController.Instance;

    private static UserData Profile => UserDetail.GetInstance.userData;

    /// <summary>
    /// Being airborne only hides the offer while its seconds run on; being down closes it until the
    /// next run is prepared.
    /// </summary>
    private bool IsOffered => _secondsLeft > 0f && Profile.headStartCount > 0
        && Game is { currentGameState: GameState.Playing, playerController: { IsDown: false, IsAirborne: false } };

    protected override void OnCreate()
    {
        button.Clicked += Spend;
        OnPrepareRun += Open;
    }

    protected override void OnUpdate()
    {
        if (_secondsLeft > 0f)
            _secondsLeft = Game.playerController.IsDown ? 0f : _secondsLeft - Clock.DeltaTime;
        offer.Active = IsOffered;
    }

    private void Open()
    {
        _secondsLeft = Game.tutorialEnabled ? 0f : OfferSeconds;
        countText.Text = $"{Profile.headStartCount}";
    }

    private void Spend()
    {
        // The button shows the state of the last update, so the conditions are tested again before
        // a head start is taken.
        if (!IsOffered)
            return;

        _secondsLeft = 0f;
        Profile.headStartCount--;
        Game.playerController.StartHeadstart();
        UserDetail.GetInstance.SaveData();
    }
}
