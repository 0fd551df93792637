namespace Velmora;

// Signing out, which leaves the device with a guest account.
public sealed partial class GooglePlayServices
{
    public void SignOut(Action<bool>? isSuccess = null)
    {
        Service.SignOut();
        isSuccess?.Invoke(true);
        HideOverlay();
    }
}
