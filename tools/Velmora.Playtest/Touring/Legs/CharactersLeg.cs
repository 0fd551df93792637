/*
 * Tours the character page in a single game: home, tutorial, one card after another, a refused
 * vote, an unlock, and home again. Walk is one script in which each click needs the screen that
 * the step before it left open. The purse is written straight into the shared profile, first
 * nearly empty for the refusal, then huge for the unlock.
 */
using Velmora.UI;
using static Velmora.CharecterSelectionHandler;

namespace Velmora.Playtest;

/// <summary>The character page: its tutorial, every card, an unlock, and the choice back at home.</summary>
internal sealed class CharactersLeg : ITourLeg
{
    private const float Settle = 0.7f;

    public IReadOnlyList<Type> Panels => [typeof(CharacterSelectionScreen)];

    public void Walk(Tour tour)
    {
        var game = tour.Launch(new() { Prepare = () => Preferences.SetInt(TutorialController.PlayedKey, 1) });
        game.WaitUntilHome().Play(1f);
        var profile = UserDetail.GetInstance.userData;
        if (game.IsShown("buttonClaimReward"))
            game.Click("buttonClaimReward");

        // Set before the page opens, and too little for the vote further down, which ends in
        // noVotePopup.
        profile.currencyCount = 3;
        game.Click("characterSelectionButton");
        tour.Picture("Characters-Tutorial-1", Settle).Click("firstTutorilaButtonClicked");
        tour.Picture("Characters-Tutorial-2", Settle).Click("Button-Purchase-outfit");
        tour.Clicked<CharacterSelectionScreen>(settle: 2f);

        // The opening stop has already pictured the first card, so one click on nextButton is due
        // for each later type. The picture names fit only while the page keeps its cards in the
        // order of the enum.
        foreach (var type in Enum.GetValues<CharacterType>().Skip(1))
        {
            game.Click("nextButton");
            tour.Picture($"Characters-{type}", Settle);
        }

        tour.Revealed("Characters-ComingSoon", "comingSoonPopup").Click("ButtonVote");
        tour.Picture("Characters-NoVotes", Settle).Click("noVotePopup/okButton").Click("outfit3");
        tour.Picture("Characters-LockedOutfit", Settle);

        (profile.coinCount, profile.currencyCount) = (999_999_999, 999_999_999);
        game.Click("ButtonVote");
        tour.Picture("Characters-Unlocked", settle: 0.35f).Click("outfit3").Click("Button-Purchase-outfit");
        game.Press(Key.Escape);
        tour.Picture("Characters-AtHome", settle: 1f);
    }
}
