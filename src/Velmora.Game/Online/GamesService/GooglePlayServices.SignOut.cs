namespace Velmora;

// Signing out, which leaves the device with a guest account.
public sealed partial class GooglePlayServices
{
    public void SignOut(Action<bool>? isSuccess = null)
    {
        var leavesAccount = ISSignedIN() && !string.IsNullOrEmpty(UserDetail.GetInstance.userData.googleId);
        Service.SignOut();

        // Before the caller hears of it, since that one may reset what has yet to be put by.
        if (leavesAccount)
            UserLogin.instance.LeaveAccount();
        isSuccess?.Invoke(true);
        if (leavesAccount)
            LoginUser();
        else
            HideOverlay();
    }

    public void LoginUser() => UserLogin.instance.ContinueAsGuest();
}
