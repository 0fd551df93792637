using System.Globalization;

namespace Velmora;

/// <summary>The developer's panel: the run's live values, sliders for tuning it, and a grant of votes.</summary>
public sealed class Debugger : ScreenBase, IInputObserver
{
    private const string NotANumber = "Type the votes to add as a whole number.";

    public required SceneObject testPanel;
    public required Slider movingObstacleProbability;
    public required Slider jumpDistance;
    public required Slider jumpHeight;
    public required Label movingObsProbText;
    public required Label jumpDistanceValue;
    public required Label jumpHeightValue;
    public required Label runTime;
    public required Label headstartDistanceStart;
    public required Label distanceTravelledText;
    public required Label playerSpeedText;
    public required Label userIdText;
    public required TextField coinText;

    /// <summary>Null until the panel has first been shown.</summary>
    public static Debugger? instance { get; private set; }

    private static UserData Profile => UserDetail.GetInstance.userData;

    public static void AddCoins(string amount) => RestApiMethods.getInstance.AddResource(amount, _ => { }, _ => { });

    public void Init(float distance, float height) => (jumpDistance.Value, jumpHeight.Value) = (distance, height);

    public float GetJumpDistance() => jumpDistance.Value;

    public float GetJumpHeight() => jumpHeight.Value;

    public void ChangeMovingObstacleProbability(float value)
    {
        RoadController.Current.SetMovingObstacleProbability(value);
        movingObsProbText.Text = $"{value:0.##}";
    }

    public void BackButtonPressed() => testPanel.Active = false;

    /// <summary>Grants the typed votes, unless a run is being played.</summary>
    public void AddCoin()
    {
        var typed = coinText.Text;
        coinText.Text = "";
        testPanel.Active = false;
        if (GameController.Instance.currentGameState == GameController.GameState.Playing)
            return;

        if (!int.TryParse(typed, CultureInfo.InvariantCulture, out var amount))
        {
            InformationPopup.Show(NotANumber);
            return;
        }

        // The save takes along that the balance is owed to the backend, so that a grant cut off by a crash goes at the
        // next launch like any other change.
        Profile.coinCount = (int)Math.Clamp((long)Profile.coinCount + amount, 0, int.MaxValue);
        UserLogin.OweUpload();
        UserDetail.GetInstance.SaveData();
        UserLogin.instance.UpdateCoinValueChangeEvent();

        // The backend adds the grant on its own; the balance goes after that, so that it has the last word and the
        // backend never holds the grant twice.
        RestApiMethods.getInstance.AddResource($"{amount}", _ => UploadBalance(), _ => UploadBalance());

        static void UploadBalance() => UserDetail.GetInstance.StoreGameDetails();
    }

    /// <summary>The panel's key opens and closes it, for developers only.</summary>
    public void Notify(int keyCode)
    {
        if (IsActive)
            BackButtonPressed();
        else if (GameSettings.Current.Developer)
            ScreenFactory.Instance.Activate<Debugger>();
    }

    protected override void OnCreate()
    {
        instance ??= this;
        jumpDistance.ValueChanged += value => jumpDistanceValue.Text = $"{value:0.##}";
        jumpHeight.ValueChanged += value => jumpHeightValue.Text = $"{value:0.##}";
        movingObstacleProbability.ValueChanged += ChangeMovingObstacleProbability;
    }

    protected override void OnEnable()
    {
        coinText.Text = "";
        var probability = RoadController.Current.GetMovingObstacleProbability();
        movingObstacleProbability.Value = probability;
        movingObsProbText.Text = $"{probability:0.##}";
    }

    protected override void OnUpdate()
    {
        var player = GameController.Instance.playerController;
        distanceTravelledText.Text = $"{player.DistanceTravelled}";
        playerSpeedText.Text = $"{player.playerSpeed:0.##}";
        userIdText.Text = $"{Profile.userId}";
        runTime.Text = $"{ScoreManager.GetInstance().time}";
        headstartDistanceStart.Text = $"{player.headtstartDistanceStart}";
    }
}
