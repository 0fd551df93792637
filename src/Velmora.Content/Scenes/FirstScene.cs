namespace Velmora.Content;

/// <summary>The first picture, shown during the maintenance check, and the managers that last from here on.</summary>
internal static class FirstScene
{
    public static SceneObject Build() => new SceneObject("First").With(
        new SceneObject("Profile")
            .With(new SaveGameData(), new UserDetail(), new SaveFailureNotice(), new DamagedFileNotice()),
        new SceneObject("Connection").With(new UntrustedServerNotice()),
        new SceneObject("Analytics").With(new LoadedData(), new InitCrashAnalytics()),
        Catalogue.Build(),
        ServiceFamily.Build(),
        SoundStudio.AudioManager(),
        new SceneObject("Location").With(new LoadedData(), new LocationServiceHandler()),
        new SceneObject("Maintenance").With(new HandleServerMaintainance()),
        SplashLayout.FirstPicture().With(new HandleSlashScreen()));
}
