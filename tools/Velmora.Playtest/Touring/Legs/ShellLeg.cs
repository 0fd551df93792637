/*
 * Pictures the splash screen and the home screen's gift as a fresh game reaches them, then opens
 * the popup and the overlays directly, since no input leads there.
 */
using Velmora.UI;

namespace Velmora.Playtest;

/// <summary>The start, the message popup and the overlays.</summary>
internal sealed class ShellLeg : ITourLeg
{
    public IReadOnlyList<Type> Panels =>
    [
        typeof(SplashScreen), typeof(InformationPopup), typeof(LoadingScreenUX), typeof(LoadingScreen),
        typeof(SafeAreBlurBG), typeof(SafeAreaBG),
    ];

    public void Walk(Tour tour)
    {
        tour.Launch();
        tour.Clicked<SplashScreen>().WaitUntilHome();
        tour.Picture("HomeScreen-Gift", settle: 1f).Click("buttonClaimReward");

        // Given its own way to open, Shown leaves the popup up, so okayButton has to close it.
        tour.Shown<InformationPopup>(() => InformationPopup.Show("Please check your internet connection."))
            .Click("okayButton").Play(1f);
        tour.Shown<LoadingScreenUX>();
        tour.Shown<LoadingScreen>();
        tour.Shown<SafeAreBlurBG>();
        tour.Shown<SafeAreaBG>();
    }
}
