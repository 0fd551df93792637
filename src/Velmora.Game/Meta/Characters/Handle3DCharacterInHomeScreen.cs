namespace Velmora;

/// <summary>The home screen's view of the chosen character: the runner itself, waiting in the street.</summary>
public sealed class Handle3DCharacterInHomeScreen : Component
{
    /// <summary>The runner's figures, by character type.</summary>
    public required IReadOnlyList<SceneObject> differentCharacter;

    public required IReadOnlyList<Clip> idleClips;

    /// <summary>Null until the gameplay scene has loaded.</summary>
    public static Handle3DCharacterInHomeScreen? instance { get; private set; }

    /// <summary>Shows this character alone, idling. Outside the menus the figures are the run's to direct.</summary>
    public void RefreshListForGameOver(int index)
    {
        if (GameController.Instance.currentGameState != GameController.GameState.StartMenu)
            return;

        for (var i = 0; i < differentCharacter.Count; i++)
            differentCharacter[i].Active = i == index;
        PlayAnimation(index);
    }

    public void PlayAnimation(int index) => differentCharacter[index].Get<Animator>()!.Play(idleClips[index]);

    protected override void OnCreate() => instance = this;
}
