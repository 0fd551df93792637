/*
 * Pictures what the services draw over the game: first the adverts, one request after another,
 * then a sheet made up for this picture. The sheet is opened directly through SystemSheets, and
 * its rows, field, note and buttons cover different options in a single image.
 */
namespace Velmora.Playtest;

/// <summary>What the services put in the window: each advertisement, and a sheet with all its parts.</summary>
internal sealed class ServicesLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        tour.Launch().WaitUntilHome();
        // Poster n is pictured n seconds in, so the pictures catch different moments of an advert.
        // The number counts requests, as the call doesn't say which poster to show.
        for (var poster = 1; poster <= AdvertPlayer.Instance.posters.Count; poster++)
        {
            // Both callbacks do nothing, because no revive hangs on the outcome.
            AdsManager.GetInstance().ShowRewardReviveAds(_ => { }, _ => { });
            tour.Picture($"Advert-{poster}", settle: poster).Click("adCloseButton");
        }

        // Each row tries other options: a choice with an icon, a progress bar (0.4 for 400 of
        // 1,000 votes), and a highlighted row with a wide value.
        SystemSheets.Show(new Sheet("Sample", "Who is playing?", SheetIcon.Games)
        {
            Text = "Choose a player, or type the name of a new one.",
            Rows =
            [
                new("long", "Wilhelmina Featherstone", "Last played yesterday")
                {
                    IsChoice = true, Icon = SheetIcon.Person,
                },
                new("half", "Baby Kisser", "Collect 1,000 votes")
                {
                    Icon = SheetIcon.Trophy, Progress = 0.4f, Value = "400",
                },
                new("own", "You") { Value = "999,999,999", IsHighlighted = true },
            ],
            Field = new SheetField("name", "Your name"),
            Note = "Players are kept on this computer only.",
            Buttons = [new("cancel", "Cancel", SheetRole.Cancel), new("confirm", "Sign in", SheetRole.Confirm)],
        });
        // Lets one step pass between opening the sheet and typing into it.
        tour.Game.Step().Type("Ada");
        tour.Picture(nameof(SystemSheets), settle: 0.4f);
    }
}
