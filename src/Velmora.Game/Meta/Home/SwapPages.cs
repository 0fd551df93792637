namespace Velmora.UI;

/// <summary>
/// Shows one of several pages, with a button for each direction that works while there is a page that way.
/// </summary>
public class SwapPages : Component
{
    public required IReadOnlyList<SceneObject> pages;
    public required Button nextButton;
    public required Button previousButton;

    // Drawn over a button while it can't be used.
    public SceneObject? nextButtonInActive;
    public SceneObject? previousButtonInactive;

    public int currentIndex { get; private set; }

    public virtual void SetToSpecificPage(int index)
    {
        currentIndex = Math.Clamp(index, 0, pages.Count - 1);
        for (var i = 0; i < pages.Count; i++)
            pages[i].Active = i == currentIndex;
        previousButton.Interactable = currentIndex > 0;
        nextButton.Interactable = currentIndex < pages.Count - 1;
        previousButtonInactive?.Active = !previousButton.Interactable;
        nextButtonInActive?.Active = !nextButton.Interactable;
    }

    public void OnNextButtonClicked() => Turn(+1);

    public void OnPreviousButtonClicked() => Turn(-1);

    public void OpenIAPScreen() => OnNextButtonClicked();

    protected override void OnCreate()
    {
        nextButton.Clicked += OnNextButtonClicked;
        previousButton.Clicked += OnPreviousButtonClicked;
    }

    protected override void OnEnable() => SetToSpecificPage(0);

    private void Turn(int step)
    {
        AudioManager.Instance.PlayButtonSound();
        SetToSpecificPage(currentIndex + step);
    }
}
