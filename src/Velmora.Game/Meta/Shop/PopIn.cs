namespace Velmora.UI;

/// <summary>How the rows of the shop and the map list appear: one after another, each with a bounce.</summary>
internal static class PopIn
{
    private const float Seconds = 0.5f;
    private const float SecondsApart = 0.2f;

    public static void Play(SceneObject row, int place)
    {
        Tween.Cancel(row);
        row.LocalScale = Vector3.Zero;
        Tween.Scale(row, Vector3.Zero, Vector3.One, Seconds).After(place * SecondsApart).Eased(Ease.OutBack)
            .InRealTime();
    }
}
