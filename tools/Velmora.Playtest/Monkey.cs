namespace Velmora.Playtest;

/// <summary>
/// Does at random whatever a player or a bad day could do, and now and then calms down to see whether the game can
/// still be brought back to its home screen or its road.
/// </summary>
internal sealed class Monkey(int seed)
{
    private const float SecondsBetweenChecks = 45f;

    /// <summary>Enough for random presses to find the way out of any screen that has one.</summary>
    private const int TriesToGetOut = 400;

    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Escape, Key.Backspace];
    private static readonly string[] Words =
        ["", " ", "Ada", "<sprite=9>", "../..", "Żółć 🙂", new('W', 40), "-1"];

    private readonly Random _random = new(seed);
    private readonly FaultyNetwork _network = new(seed);

    public int Actions { get; private set; }

    public List<Exception> Exceptions { get; } = [];

    /// <summary>What was on screen when there was no way out.</summary>
    public string? Stuck { get; private set; }

    private static bool IsRunning => GameController.Instance is
    {
        currentGameState: GameController.GameState.Playing,
        playerController: { IsDown: false, isSuppressSwiping: false },
    };

    public void Play(float minutes)
    {
        using var game = new GameDriver(new DriverOptions
        {
            Seed = seed,
            IsConnected = true,
            Network = _network.Around,
            OnError = Exceptions.Add,
            Prepare = seed % 2 == 0 ? Provide : null,
        });

        var end = game.WallClock.GetUtcNow().AddMinutes(minutes);
        while (game.WallClock.GetUtcNow() < end && Stuck is null)
        {
            var check = game.WallClock.GetUtcNow().AddSeconds(SecondsBetweenChecks);
            while (game.WallClock.GetUtcNow() < check)
                Act(game);
            Stuck = FindsWayOut(game) ? null : game.Failure("There is no way out.").Message;
        }
    }

    /// <summary>Every other monkey is past the tutorial and has something to spend.</summary>
    private static void Provide()
    {
        RunActions.SkipFirstSteps();
        UserLogin.onLoadingComplete += () =>
        {
            UserDetail.GetInstance.userData.coinCount += 30_000;
            UserDetail.GetInstance.userData.currencyCount += 300;
        };
    }

    private void Act(GameDriver game)
    {
        Actions++;
        Action act = _random.Next(100) switch
        {
            < 52 => () => PressAnyButton(game),
            < 60 => () => game.Click(AnyPoint()),
            < 82 => () => game.Press(Keys[_random.Next(Keys.Length)]),
            < 88 => () => game.Drag(AnyPoint(), AnyPoint()),
            < 90 => () => game.Scroll(AnyPoint(), _random.Next(-5, 6)),
            < 93 => () => game.Type(Words[_random.Next(Words.Length)]),
            < 95 => () => game.SetFocused(false).Step(_random.Next(30)).SetFocused(true),
            < 96 => () => game.Minimise(),
            < 98 => () => game.IsConnected = _random.Next(3) > 0,
            _ => () => _network.FailureRate = _random.Next(2) * 0.4,
        };
        act();
        Linger(game, _random.Next(4) == 0 ? _random.Next(3) : _random.Next(50));
    }

    private bool FindsWayOut(GameDriver game)
    {
        (game.IsConnected, _network.FailureRate) = (true, 0);
        for (var tries = 0; tries < TriesToGetOut; tries++)
        {
            if (Clock.Scale > 0f && (IsRunning || game.CanClick("playButton")))
                return true;

            if (tries % 3 == 0)
                game.Press(Key.Escape);
            else
                PressAnyButton(game);
            Linger(game, 20);
        }

        return false;
    }

    private void PressAnyButton(GameDriver game)
    {
        // In a run the only button is the pause, and a monkey that always took it would never see a crash.
        if (HitTest.PressableButtons() is [_, ..] buttons && (!IsRunning || _random.Next(10) == 0))
            game.Click(buttons[_random.Next(buttons.Count)].Point);
    }

    private void Linger(GameDriver game, int frames)
    {
        game.Step(frames);
        if (UserDetail.GetInstance?.userData is { coinCount: < 0 } or { currencyCount: < 0 } or { headStartCount: < 0 })
            Exceptions.Add(game.Failure("A balance is below zero."));
        if (game.IsQuitRequested)
            game.Restart();
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;
}
