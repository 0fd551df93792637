namespace Velmora;

/// <summary>
/// Tells the player, never in mid-run, that the game can't save, and why. It tells again only after a save has worked
/// in between, so that a failure that goes on is told once, and a new one anew.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    private bool _hasLaunched;

    private static Sheet Notice => new("SaveFailedSheet", "The game can't save", SheetIcon.Warning)
    {
        Text = $"{SaveTrouble.Reason} You can play on, and all that was saved before is safe. {SaveTrouble.Remedy} "
            + "before you quit, or what you win from now on may be lost.",
        Note = $"Saves go to {World.Host.DataFolder}",
        Buttons = [new("closeButton", "OK", SheetRole.Confirm)],
    };

    protected override void OnCreate() => UserLogin.onLoadingComplete += () =>
    {
        _hasLaunched = true;

        // A disk that is full already is found now, and not at the first purchase or at the end of the first run.
        if (!SaveGameData.HasLastSaveFailed)
            UserDetail.GetInstance.SaveData();
    };

    protected override void OnUpdate()
    {
        if (!_hasLaunched || !SaveGameData.HasLastSaveFailed || SaveGameData.IsFailureTold || !QuietMoment.IsNow)
            return;

        SaveGameData.IsFailureTold = true;
        SystemSheets.Show(Notice);
    }
}
