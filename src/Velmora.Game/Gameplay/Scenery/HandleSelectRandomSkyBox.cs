namespace Velmora;

/// <summary>Puts up another backdrop whenever it is shown or the city is chosen anew.</summary>
public sealed class HandleSelectRandomSkyBox : Component
{
    /// <summary>The first three backdrops are halves of a horizon, of which any two go together.</summary>
    private const int Halves = 3;

    public required SceneObject[] skyBoxObj;
    public Vector3 leftPosition;
    public Vector3 rightPosition;

    /// <summary>Only the first two backdrops are halves; every other one fills the horizon by itself.</summary>
    public bool iscalifornia;

    // Dice of its own, so that the view can't change the run.
    private Random _dice = null!;

    public int previouRandomNumber { get; private set; }

    protected override void OnCreate() => _dice = new Random(World.Host.Seed);

    protected override void OnEnable()
    {
        GameController.OnThemeChanged += OnThemeChanged;
        Choose();
    }

    protected override void OnDisable() => GameController.OnThemeChanged -= OnThemeChanged;

    private void OnThemeChanged(int theme) => Choose();

    private void Choose()
    {
        foreach (var backdrop in skyBoxObj)
            backdrop.Active = false;

        var first = _dice.Next(skyBoxObj.Length);
        if (first == previouRandomNumber && skyBoxObj.Length > 1)
            first += first == skyBoxObj.Length - 1 ? -1 : 1;
        previouRandomNumber = first;

        if (!iscalifornia)
            ShowPair(first, first < Halves ? (first + _dice.Next(1, Halves)) % Halves : 0);
        else if (first <= 1)
            ShowPair(first, 1 - first);
        else
            skyBoxObj[first].Active = true;
    }

    private void ShowPair(int left, int right)
    {
        (skyBoxObj[left].LocalPosition, skyBoxObj[right].LocalPosition) = (leftPosition, rightPosition);
        skyBoxObj[left].Active = skyBoxObj[right].Active = true;
    }
}
