/*
 * Acts as the source of a ListView, which asks it for the number and height of rows and has it
 * bind each cell. A bound cell passes its index to LeaderboardEntry_trial, which makes up the
 * texts from it.
 */
namespace Velmora;

/// <summary>Fills a recycling list with made-up rows, to try it without a backend.</summary>
public sealed class InfiniteScrollerDemo : Component, IListSource
{
    public required ListView scroll;
    public int itemCount;
    public float constItemHeight = 100f;

    public int Count => itemCount;

    public float CellSize(int index) => constItemHeight;

    public void Bind(SceneObject cell, int index) => cell.Get<LeaderboardEntry_trial>()!.Show(index);

    protected override void OnStart()
    {
        // The source has to be set before Reload, which reads the rows from it.
        scroll.Source = this;
        scroll.Reload();
    }
}

/// <summary>A made-up row.</summary>
public sealed class LeaderboardEntry_trial : Component
{
    private static readonly string[] Titles = ["The Orvane", "The Delmar", "The Warrior", "The Professor"];

    public required Label rank;
    public required Label name;
    public required Label title;
    public required Label score;
    public int highestScore = 100;

    /// <summary>
    /// With a highestScore of 100, index 3 shows name_3 and 97. The title is drawn anew at each
    /// call, so it may change when a row is bound again.
    /// </summary>
    public void Show(int index)
    {
        (rank.Text, name.Text) = ($"{index}", $"name_{index}");
        (title.Text, score.Text) = (Titles[Rng.Looks.Range(0, Titles.Length)], $"{highestScore - index}");
    }
}
