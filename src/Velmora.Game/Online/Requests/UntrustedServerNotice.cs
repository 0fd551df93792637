namespace Velmora;

/// <summary>
/// Tells the player once, at the first quiet moment, that the game plays offline because it can't trust the server's
/// certificate. Without it a wrong fingerprint in the settings looks like a server that is down.
/// </summary>
public sealed class UntrustedServerNotice : Component
{
    private bool _hasLaunched;

    public static string Message => $"The game can't trust the server at {GameSettings.Current.BackendHost}: its "
        + "certificate is not the one that the game expects. It plays offline for now, and keeps what you win.";

    protected override void OnCreate()
    {
        Scenes.KeepAcrossLoads(Owner);
        UserLogin.onLoadingComplete += () => _hasLaunched = true;
    }

    protected override void OnUpdate()
    {
        if (!_hasLaunched || !Web.HasMetUntrustedServer || !QuietMoment.IsNow)
            return;

        Enabled = false;
        InformationPopup.Show(Message);
    }
}
