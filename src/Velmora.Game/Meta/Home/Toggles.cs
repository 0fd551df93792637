namespace Velmora.UI;

/// <summary>A button that is on or off, alone or as one of a <see cref="ToggleGroup"/>.</summary>
public sealed class ToggleButton : Component
{
    /// <summary>Covers the button while it is off.</summary>
    public required SceneObject inActiveButton;

    public ToggleGroup? toggleGroup;

    private bool isSelected = true;

    /// <summary>Tells the state from before the click.</summary>
    public event Action<bool>? OnToggleValueChanged;

    public int toggleGroupID { get; set; }

    public bool IsSelected() => isSelected;

    public void SetToggleStateActive() => (isSelected, inActiveButton.Active) = (true, false);

    public void SetToggleStateInActive() => (isSelected, inActiveButton.Active) = (false, true);

    public void OnToggleButtonClicked()
    {
        inActiveButton.Active = true;
        OnToggleValueChanged?.Invoke(isSelected);
        toggleGroup?.OnToggleSwitched(this, isSelected);
    }

    protected override void OnStart()
    {
        Owner.Get<Button>()!.Clicked += OnToggleButtonClicked;
        toggleGroup?.SubscribeToggleButton(this);
    }
}

/// <summary>Decides what a click on one toggle does to it and to the others.</summary>
public sealed class ToggleGroup : Component
{
    public bool canHaveMultipleSelection;
    public bool canHaveZeroSelection;

    private readonly List<ToggleButton> toggleButtons = [];

    public void SubscribeToggleButton(ToggleButton toggle)
    {
        toggle.toggleGroupID = toggleButtons.Count;
        toggleButtons.Add(toggle);
    }

    public void OnToggleSwitched(ToggleButton clickedToggleButton, bool isSelected)
    {
        if (isSelected && !canHaveMultipleSelection)
            toggleButtons.ForEach(toggle => toggle.SetToggleStateInActive());
        else if (!isSelected && !canHaveZeroSelection && !toggleButtons.Exists(toggle => toggle.IsSelected()))
            clickedToggleButton.SetToggleStateActive();
    }
}
