namespace Velmora;

/// <summary>Shows one of a scandal trap's headlines, picked anew each time the trap is set.</summary>
public sealed class HandleScandleTrapText : Component
{
    public required List<SceneObject> scandleText;

    public int randomNumber { get; private set; }

    /// <summary>Apart from <see cref="Rng"/>, so that a headline can't change a run.</summary>
    private static Random Editor => field ??= new Random(World.Host.Seed);

    protected override void OnEnable()
    {
        randomNumber = Editor.Next(scandleText.Count);
        for (var i = 0; i < scandleText.Count; i++)
            scandleText[i].Active = i == randomNumber;
    }
}
