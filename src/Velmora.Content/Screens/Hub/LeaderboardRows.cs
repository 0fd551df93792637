/*
 * Builds leaderboard rows as blank templates: Player and Character both call Row with their own
 * sizes, and the labels and pictures are reached through the LeaderBoardStub on the row. Each call
 * creates a new object, while the medal and portrait sprites are created once and shared by all
 * rows.
 */
using Velmora.UI;
using static Velmora.CharecterSelectionHandler;

namespace Velmora.Content;

/// <summary>The rows of the leaderboards.</summary>
internal static class LeaderboardRows
{
    public const float Width = 868f;

    public static readonly Color OwnColor = Color.Hex(0xFFDB6E);

    /// <summary>
    /// Holds one portrait per CharacterType in ascending order of enum value, so an index here
    /// equals that value only while the values run from 0 without gaps.
    /// </summary>
    private static readonly Sprite[] Portraits =
        [.. Enum.GetValues<CharacterType>().Select(type => new Sprite(Candidates.Portrait(type, outfit: 0)))];

    /// <summary>Gold, silver and bronze, with room for the rank.</summary>
    private static readonly Sprite[] Medals =
        [Medal("gold", Palette.Gold), Medal("silver", Palette.Silver), Medal("bronze", Palette.Bronze.Lighter(0.2f))];

    /// <summary>
    /// The name is raised by 19 to leave room for the character name beneath it, at -23.
    /// </summary>
    public static SceneObject Player() => Row(height: 100f, nameSize: 38f, nameY: 19f);

    public static SceneObject Character() => Row(height: 118f, nameSize: 46f, nameY: 0f);

    private static SceneObject Row(float height, float nameSize, float nameY)
    {
        const float RankX = 56f, ScoreWidth = 212f;
        var row = new SceneObject("Row").Add(new UiRect(Width, height));
        var stripe = row.AddImage("bgObj", Skins.Rounded, 0f, 0f).Stretched();
        stripe.BorderScale = 26f / Skins.Radius;

        var (faceSize, nameX) = (height - 8f, height + 116f);
        // In a player row of height 100 the name starts at 216 and gets 868 - 216 - 212 - 52 =
        // 388. It ends at 604, short of the score's box, which starts at 636.
        var nameWidth = Width - nameX - ScoreWidth - 52f;
        var note = Lettering.Note.Sized(30f) with { Wraps = false };
        // Medal and rank share one centre, and the rank is added after the medal, so that the
        // number can stand on the rosette.
        return row.Owner.With(new LeaderBoardStub
        {
            bgObj = stripe,
            medal = row.AddIcon("medal", null, 88f).Hidden().At(Anchor.Left, RankX, 0f),
            rank = row.AddLabel("rank", "", Lettering.Heading.Sized(42f), 96f).At(Anchor.Left, RankX, 0f),
            portrait = row.AddIcon("portrait", null, faceSize).Hidden().At(Anchor.Left, 110f + faceSize / 2f, 0f),
            name = row.AddLabel("name", "", Lettering.Heading.Sized(nameSize).Floored(), nameWidth)
                .Aligned(Anchor.Left).At(Anchor.Left, nameX, nameY),
            characterName = row.AddLabel("characterName", "", note, nameWidth)
                .Aligned(Anchor.Left).At(Anchor.Left, nameX, -23f),
            score = row.AddLabel("score", "", Lettering.Heading.Sized(44f), ScoreWidth)
                .Aligned(Anchor.Right).At(Anchor.Right, -20f, 0f),
            medals = Medals,
            portraits = Portraits,
            normalColor = Palette.Cream,
            mydataBgColor = OwnColor,
            myDatanormaltColor = Palette.Navy,
            myDataTextColor = Palette.Night,
        });
    }

    private static Sprite Medal(string name, Color color) => Inking.Icon($"{name} rosette", painter =>
    {
        painter.Part(Shape.Star(50, 50, 41, 0.84f, points: 12).Grow(2), color, outline: 4f, depth: 3f);
        painter.Fill(Shape.Circle(50, 50, 28), color.Lighter(0.45f));
    });
}
