namespace Velmora;

/// <summary>
/// Notices that the player has signed out of the games service outside the game, which can only have happened while
/// another window had the focus, and falls back to the device's guest.
/// </summary>
public sealed class SignInWatch : Component
{
    private const int Checks = 20;
    private const float CheckSeconds = 0.1f;

    private Routine? _watch;

    public void LoginUser() => UserLogin.instance.ContinueAsGuest();

    protected override void OnApplicationFocus(bool focused) => Restart(ref _watch, CheckGoogleLogin());

    /// <summary>Looks for a while, since the service may take a moment to hear of it.</summary>
    private IEnumerator<Wait> CheckGoogleLogin()
    {
        for (var check = 0; check < Checks; check++)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (!UserLogin.instance.HasLostGamesService)
                continue;

            ScreenFactory.Instance?.Activate<LoadingScreenUX>();
            UserLogin.instance.LeaveAccount();
            LoginUser();
            yield break;
        }
    }
}
