/*
 * Fills one row, for the recycling lists as well as for rows that are created singly. Init sets
 * texts, colours, stripe and medal, while the portrait is set separately by ShowPortrait. A row
 * that is used again therefore needs both calls, or it keeps the former portrait.
 */
using static Velmora.UI.LeaderboardScreen;

namespace Velmora.UI;

/// <summary>One row of a leaderboard. Names come from outside, so its labels must have no sprites.</summary>
public sealed class LeaderBoardStub : Component
{
    public required Label rank;
    public required Label name;
    public required Label score;
    public required Label characterName;
    public required Image bgObj;
    public required Color mydataBgColor;
    public required Color normalColor;
    public required Color myDataTextColor;
    /// <summary>
    /// The text colour of rows that are not the player's own.
    /// </summary>
    public required Color myDatanormaltColor;

    /// <summary>Behind the rank, for the first places.</summary>
    public required Image medal;
    public required IReadOnlyList<Sprite> medals;
    public required Image portrait;

    /// <summary>By character id.</summary>
    public required IReadOnlyList<Sprite> portraits;

    public void Init(int rank, string name, long score, string characterName, LeaderBoardType type, bool isMyData)
    {
        (this.rank.Text, this.name.Text) = ($"{rank}", name);
        (this.score.Text, this.characterName.Text) = ($"{score}", characterName);
        this.rank.Color = this.name.Color = this.score.Color = this.characterName.Color =
            isMyData ? myDataTextColor : myDatanormaltColor;

        // Friends' rows are striped at even ranks, the other boards at odd ones: rank 2 gives true
        // == true for friends, rank 1 gives false == false elsewhere. The player's own row has its
        // background at any rank.
        var isStriped = int.IsEvenInteger(rank) == (type == LeaderBoardType.friend);
        bgObj.Owner.Active = isMyData || isStriped;
        bgObj.Color = isMyData ? mydataBgColor : normalColor;
        // A place won with nothing is no place to decorate.
        Show(medal, medals, score > 0 ? rank - 1 : -1);
    }

    /// <summary>A character's row.</summary>
    public void Init(int rank, string characterName, long score, LeaderBoardType type) =>
        Init(rank, characterName, score, "", type, isMyData: false);

    public void ShowPortrait(int characterId) => Show(portrait, portraits, characterId);

    /// <summary>
    /// Empties the labels alone; medal, portrait and background stay as last set.
    /// </summary>
    public void Clear() => rank.Text = name.Text = score.Text = characterName.Text = "";

    private static void Show(Image image, IReadOnlyList<Sprite> pictures, int index)
    {
        // An index outside the list, such as the -1 for a score of zero, gives null, and the image
        // is hidden.
        image.Sprite = pictures.ElementAtOrDefault(index);
        image.Owner.Active = image.Sprite is not null;
    }
}
