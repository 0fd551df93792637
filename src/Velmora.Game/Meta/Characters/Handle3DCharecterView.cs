namespace Velmora;

/// <summary>Pages through the characters' models, one at a time, for the screens that show them.</summary>
public sealed class Handle3DCharecterView : Component
{
    /// <summary>One model for each character, by its type.</summary>
    public required IReadOnlyList<SceneObject> pages;

    public required IReadOnlyList<Clip> idleClips;
    public Button? nextButton;
    public Button? previousButton;

    public static Handle3DCharecterView instance { get; private set; } = null!;

    public int currentIndex { get; private set; }

    public void SetObjectFromSelectScreen() => RefreshListForGameOver(0);

    public void OnNextButtonClicked() => RefreshListForGameOver(currentIndex + 1);

    public void OnPreviousButtonClicked() => RefreshListForGameOver(currentIndex - 1);

    /// <summary>Shows this character alone, idling.</summary>
    public void RefreshListForGameOver(int index)
    {
        currentIndex = Math.Clamp(index, 0, pages.Count - 1);
        for (var i = 0; i < pages.Count; i++)
            pages[i].Active = i == currentIndex;
        PlayAnimation(currentIndex);
    }

    public void PlayAnimation(int index) => pages[index].Find<Animator>()!.Play(idleClips[index]);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        nextButton?.Clicked += OnNextButtonClicked;
        previousButton?.Clicked += OnPreviousButtonClicked;
    }
}
