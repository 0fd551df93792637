namespace Velmora;

/// <summary>Tells the player, once in a launch and never in mid-run, that the game can't save.</summary>
public sealed class SaveFailureNotice : Component
{
    private bool _hasLaunched;

    private static Sheet Notice => new("SaveFailedSheet", "The game can't save", SheetIcon.Warning)
    {
        Text = "Is the disk full? You can play on, and all that was saved before is safe. Make some room before you "
            + "quit, or what you win from now on may be lost.",
        Note = $"Saves go to {World.Host.DataFolder}",
        Buttons = [new("closeButton", "OK", SheetRole.Confirm)],
    };

    protected override void OnCreate() => UserLogin.onLoadingComplete += () => _hasLaunched = true;

    protected override void OnUpdate()
    {
        if (!_hasLaunched || !SaveGameData.HasLastSaveFailed || !QuietMoment.IsNow)
            return;

        Enabled = false;
        SystemSheets.Show(Notice);
    }
}
