/*
 * Checks the interface kit's pictures and the look of its buttons. The picture test inspects
 * pixels directly, using `Solid` to find the opaque ones, whereas the button test needs a running
 * game to lay out the button and deliver the pointer.
 */
using Velmora.Content;

namespace Velmora.Game.Tests;

public class KitTests
{
    [Fact]
    public void No_icon_is_blank_or_cut_off_at_its_edge()
    {
        // Reflection picks up every public sprite property of `Icons`, so a new icon is checked
        // without being listed here.
        var pictures = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>()
            .Append(Logo.Banner).Select(sprite => sprite.Texture).ToList();

        Assert.Subset(Kit.Textures().ToHashSet(), pictures.ToHashSet());
        // Compares the names of the failing pictures with an empty list, so a failure says which
        // ones are wrong. Faint pixels may touch the edge; solid ones may not.
        Assert.Empty(pictures.Where(picture => !Solid(picture).Any() || Solid(picture).Any(pixel =>
            pixel.X == 0 || pixel.Y == 0 || pixel.X == picture.Width - 1 || pixel.Y == picture.Height - 1))
            .Select(picture => picture.Name));
    }

    [Fact]
    public void A_button_sinks_under_the_finger_unless_it_is_out_of_use()
    {
        using var game = TestGame.AtHome();
        // The highest sort order puts this canvas over the home screen, so the pointer reaches the
        // test button.
        var root = Kit.Root("Test").With(new Canvas { SortOrder = int.MaxValue });
        var button = root.AddButton("button", "GO");
        var badge = button.AddBadge("badge", "1");
        var body = button.Owner.Get<ButtonLook>()!.Body;
        Scenes.Add(root.Owner);
        game.Step();
        var (raised, restHeight) = (body.Sprite, badge.Rect.ScreenPosition.Y);

        Input.PostPointer(button.Rect.ScreenPosition, isDown: true);
        game.Step();
        var sunk = body.Sprite;
        Assert.True(badge.Rect.ScreenPosition.Y < restHeight);

        // The pointer is still down, so the button must rise again because it is out of use, not
        // because it was let go. Its body then needs a third sprite, unlike the raised and the
        // sunk one.
        button.Interactable = false;
        game.Step();
        Assert.Equal(restHeight, badge.Rect.ScreenPosition.Y);
        Assert.Distinct([raised, sunk, body.Sprite]);
    }

    /// <summary>
    /// Yields the pixels whose top byte is above 0xC0. `DivRem` gives quotient and remainder, which
    /// are row and column: index 23 at width 10 is (2, 3).
    /// </summary>
    private static IEnumerable<(int Y, int X)> Solid(Texture picture) => picture.Pixels.Index()
        .Where(pixel => pixel.Item >> 24 > 0xC0).Select(pixel => Math.DivRem(pixel.Index, picture.Width));
}
