namespace Velmora;

/// <summary>Makes the button on its object send a command to the run controller.</summary>
public sealed class GuiEvents : Component
{
    public required GuiEventType guiEventType;
    public AudioClip? audioClip;

    /// <summary>
    /// The commands of <see cref="GameController.GuiEvent"/>, which accepts them all and acts on ten.
    /// </summary>
    public enum GuiEventType
    {
        TapToStart, Pause, Resume, MainMenu, Options, Mission, Store, GameOver, Stats, PostScoreFB, IAP,
        CharacterStore, LeaderBoard, Ranking, ToPreviousState, Restart, DailyBonus, CharStoreToStart,
        BackMenuFromCharacterStore, BackMenuFromGameOver, Privacy, Continue, MissionReport, LikeFacebook, Unpause,
        IAPPopup, RemoveView, IAPPop, FBRanking, AddEnergy, Poke, Referral,
    }

    public void OnClick()
    {
        if (GameController.Instance is not { } gameController)
            return;

        if (audioClip is not null && Owner.Get<AudioSource>() is { } source)
        {
            source.Clip = audioClip;
            source.Play();
        }

        gameController.GuiEvent(guiEventType);
    }

    protected override void OnCreate()
    {
        if (Owner.Get<Button>() is { } button)
            button.Clicked += OnClick;
    }
}
