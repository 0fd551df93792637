namespace Velmora.Playtest;

/// <summary>The choice between two saved games, and the forced update.</summary>
internal sealed class AccountsLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        tour.Launch().WaitUntilHome();
        tour.Shown<DataSyncPopup>();

        tour.Launch(new() { Settings = settings => settings with { BuildVersion = "99" } });
        tour.Picture("ForcedUpdate", settle: 3f);
    }
}
