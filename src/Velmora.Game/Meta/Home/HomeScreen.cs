namespace Velmora.UI;

/// <summary>The hub that the player sees between runs.</summary>
public sealed class HomeScreen : ScreenBase
{
    public required Label totalVote;
    public required Label totalCoin;
    public required Button playButton;

    public static HomeScreen Instance { get; private set; } = null!;

    public override void Activate()
    {
        base.Activate();
        RefeshUI();
    }

    public void RefeshUI()
    {
        var profile = UserDetail.GetInstance.userData;
        totalVote.Text = $"{profile.coinCount}";
        totalCoin.Text = $"{profile.currencyCount}";
    }

    public void TapToPlay()
    {
        AnalyticManager.RegisterUiEvent(AnalyticParameterName.UI_Play_Button_ButtonClicked);
        UIHandler.Instance.TapToPlay();
        CaptureGIF.Instance.StartGIFRecording();
    }

    public void OnLoadingComplete()
    {
        Owner.Get<TweenPositions>()?.PlayAnimation();
        Owner.Get<TweenScalers>()?.PlayAnimation();
    }

    /// <summary>Nothing lies behind the hub, so it stays.</summary>
    public override void OnBackKeyPressed() { }

    protected override void OnCreate()
    {
        Instance = this;
        playButton.Clicked += TapToPlay;
    }

    protected override void OnEnable()
    {
        UserLogin.onCoinValueChange += RefeshUI;
        UserLogin.onLoadingComplete += OnLoadingComplete;
    }

    protected override void OnDisable()
    {
        UserLogin.onCoinValueChange -= RefeshUI;
        UserLogin.onLoadingComplete -= OnLoadingComplete;
    }
}
