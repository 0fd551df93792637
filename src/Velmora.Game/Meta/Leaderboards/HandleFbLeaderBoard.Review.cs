/*
 * Asks the backend's configuration whether the friends' board is approved and, by the answer, goes
 * on to the board, to a login or to the prompt. Both callbacks pass through EndReviewCheck, which
 * records the outcome and takes the overlay down. That has to come before the next step, because
 * the account check raises the same overlay again.
 */
namespace Velmora.UI;

// For a backend that holds the friends' board back until the social network has approved the game.
public sealed partial class HandleFbLeaderBoard
{
    public const string fbReviewStatePref = ForceUpdateChecker.fbReviewStatePref;

    public enum FBreviewStates { notReviewed, reviewed, noInternet }

    public FBreviewStates fbReviewState { get; private set; }

    public void CheckFbReviewStates(bool isFromInitialisation)
    {
        Screens.Activate<LoadingScreenUX>();
        Api.GetConfig(
            _ =>
            {
                EndReviewCheck(FBreviewStates.noInternet);
                ActivateNoIntenetPanel();
            },
            config =>
            {
                EndReviewCheck(config.is_fb_reviewed ? FBreviewStates.reviewed : FBreviewStates.notReviewed);
                if (config.is_fb_reviewed)
                {
                    Preferences.SetInt(fbReviewStatePref, 1);
                    (isFromInitialisation ? HandleFacebookLogin : (Action)LoginFaceBook)();
                    return;
                }

                // During initialisation a refusal shows just the prompt; otherwise the popup opens
                // as well.
                ShowPrompt();
                if (!isFromInitialisation)
                    EnableComingSoonPopup();
            });
    }

    private void EndReviewCheck(FBreviewStates state)
    {
        fbReviewState = state;
        Screens.Deactivate<LoadingScreenUX>();
    }
}
