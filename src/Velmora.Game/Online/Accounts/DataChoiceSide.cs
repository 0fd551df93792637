namespace Velmora;

/// <summary>One side of the data choice: what pressing it keeps, and the amounts that the player then has.</summary>
public sealed class DataChoiceSide
{
    public const string DeviceAlone = "What you've won\non this device";
    public const string DeviceOnReturn = "Your account, with\nwhat you won as a guest";
    public const string AccountAlone = "What the account\nhas saved";
    public const string AccountOnReturn = "Your account, without\nwhat you won as a guest";

    private const string Unknown = "?";

    public required Label note;
    public required Label votes;
    public required Label coins;
    public required Label best;

    /// <param name="amounts">Null when the backend didn't say.</param>
    internal void Show(string meaning, Progress? amounts)
    {
        note.Text = meaning;
        votes.Text = Amounts.WithIcon(amounts?.votes.ToString() ?? Unknown);
        coins.Text = Amounts.WithIcon(amounts?.coins.ToString() ?? Unknown);
        best.Text = $"BEST {amounts?.highScore.ToString() ?? Unknown}";
    }
}
