namespace Velmora.Game.Tests;

/// <summary>
/// The whole game under test, without a window, from a named starting point. An exception in the game fails the test.
/// Each topic keeps its starting points and moves in a TestGame.Topic.cs of its own.
/// </summary>
internal sealed partial class TestGame : GameDriver
{
    private TestGame(DriverOptions? options, Action<TestGame> playToStart) : base(PastTheWelcome(options ?? new())) =>
        OrEnd(() => playToStart(this));

    /// <summary>A first start, before its first frame.</summary>
    public static TestGame AtLaunch(DriverOptions? options = null) => new(options, _ => { });

    /// <summary>A first start, just after the splash.</summary>
    public static TestGame AtHome(DriverOptions? options = null) => new(options, game => game.WaitUntilHome());

    /// <summary>
    /// The welcome gift would stand in the play button's place; the tests that want it take this mark off.
    /// </summary>
    private static DriverOptions PastTheWelcome(DriverOptions options) =>
        options with { Prepare = (() => Preferences.SetInt(UserDetail.NewUser, 1)) + options.Prepare };
}
