using Velmora.UI;

namespace Velmora.Playtest;

/// <summary>The home screen after the first run, and the question that Escape asks there later on.</summary>
internal sealed class HomeLeg : ITourLeg
{
    public IReadOnlyList<Type> Panels => [typeof(HomeScreen), typeof(QuitScreen)];

    public void Walk(Tour tour)
    {
        var game = tour.Launch(new DriverOptions
        {
            IsConnected = true,
            Prepare = () => Preferences.SetInt(TutorialController.PlayedKey, 1),
        }).WaitUntilHome().ClickWhenReady("buttonClaimReward");
        tour.Picture("HomeScreen-Pointer", settle: 1f);

        RunActions.SkipFirstSteps();
        game.Restart().WaitUntilHome().Play(1f);
        tour.Clicked<HomeScreen>().Press(Key.Escape);
        tour.Clicked<QuitScreen>();
    }
}
