namespace Velmora;

/// <summary>Moves on from the first scene after a while, however slow the status server is.</summary>
public sealed class HandleSlashScreen : Component
{
    private const float ImageSeconds = 2.5f;

    public void EnableSpashImage() => Scenes.Load(SceneIndex.Splash);

    protected override void OnEnable() => CallAfter(ImageSeconds, EnableSpashImage);
}
