namespace Velmora.Game.Tests;

/// <summary>A world that holds only the profile, and that can be started again on the same data folder.</summary>
internal sealed class ProfileWorld : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-");

    public ProfileWorld() => World = Start();

    public World World { get; private set; }

    public List<string> Warnings { get; } = [];

    public UserDetail Profile => UserDetail.GetInstance;

    public UserData Data => Profile.userData;

    public string ProfilePath => PathOf("User_data_7", "userdata_1.dat");

    public string PathOf(params string[] names) => Path.Combine([_folder.FullName, .. names]);

    /// <summary>Ends the world without a chance to save, and starts the next.</summary>
    public void CrashAndRestart()
    {
        World.Dispose();
        World = Start();
    }

    public void Dispose()
    {
        World.Dispose();
        _folder.Delete(recursive: true);
    }

    private World Start()
    {
        var world = new World(new WorldHost
        {
            DataFolder = _folder.FullName,
            StatefulAssemblies = [typeof(UserDetail).Assembly],
            Services = [new GameSettings { SecretKey = "velmora-ballot-box", SecretIv = "velmora-first-vote" }],
            Warn = Warnings.Add,
            ReportError = error => Assert.Fail(error.ToString()),
        });
        Scenes.Add(new SceneObject("Profile").With(new UserDetail()));
        return world;
    }
}
