namespace Velmora.Content;

/// <summary>The splash, and the login flow: it starts here because the bar must be there to hear its report.</summary>
internal static class SplashScene
{
    public static SceneObject Build() => new SceneObject("Splash").With(
        SplashLayout.Build(),
        ForcedUpdateLayout.Build(),
        new SceneObject("ServerPing").With(new ServerPing { initialTestingTime = 10f }),
        new SceneObject("UserLogin").With(new UserLogin(), new SignInWatch()),
        OutsideServices.Build());
}
