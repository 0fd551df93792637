/*
 * Builds the home screen hidden, with the vote and coin balances at the top and the play button at
 * the foot. The widgets are handed to HomeScreen, while two tween components sit beside it: one
 * brings the balances down from 200 above their place, the other scales the play button up from
 * half size.
 */
using Velmora.UI;

namespace Velmora.Content;

/// <summary>The home screen.</summary>
internal static class HomeLayout
{
    public static SceneObject Build()
    {
        var root = Kit.Root(nameof(HomeScreen)).Hidden();
        var balances = root.AddGroup("Balances");
        var votes = balances.AddPill("totalVote", Icons.Vote, width: 440f).At(Anchor.TopLeft, 280f, -80f);
        var coins = balances.AddPill("totalCoin", Icons.Coin, width: 440f).At(Anchor.TopRight, -260f, -80f);

        // This group of no size takes the entry scaling, so the tween and the button's own Pulse
        // act on different objects.
        var playSpot = root.AddGroup("Play", 0f, 0f).At(Anchor.Bottom, 0f, 190f);
        var play = playSpot.AddButton("playButton", "PLAY", width: 600f, height: 190f, icon: Icons.Play);

        return root.Owner.With(
            new HomeScreen
            {
                isHomescreenType = true,
                totalVote = votes.Amount,
                totalCoin = coins.Amount,
                playButton = play.With(new Pulse()).With(new Shortcut(Key.Enter)),
            },
            new TweenPositions { tweens = [Entry(balances, from: new Vector3(0f, 200f, 0f), to: Vector3.Zero)] },
            new TweenScalers { tweens = [Entry(playSpot, from: new Vector3(0.5f), to: Vector3.One)] });
    }

    private static TweenBase.TweenData Entry(Component widget, Vector3 from, Vector3 to) =>
        new() { target = widget.Owner, from = from, to = to, time = 0.5f, easeType = Ease.OutBack };
}
