namespace Velmora.UI;

/// <summary>How the rows of the shop and the map list appear: one after another, each with a bounce.</summary>
internal static class PopIn
{
    private const float Seconds = 0.5f;
    private const float SecondsApart = 0.2f;

    /// <summary>
    /// The size that a row pops up at. The bounce passes the end by a tenth of the way, so a row that grew from
    /// nothing would swell a tenth wider, nearly to the edge of its card; from here it swells by a twenty-fifth.
    /// </summary>
    private const float From = 0.6f;

    public static void Play(SceneObject row, int place)
    {
        Tween.Cancel(row);
        row.LocalScale = Vector3.Zero;
        Tween.Scale(row, new Vector3(From), Vector3.One, Seconds).After(place * SecondsApart).Eased(Ease.OutBack)
            .InRealTime();
    }
}
