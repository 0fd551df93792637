namespace Velmora.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class TextField : Widget
{
    private const float BlinkSeconds = 0.5f;

    private float _lastEdit;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text and the caret.</summary>
    public required Label Label { get; init; }

    /// <summary>Switched on while the field is empty, even with the keyboard, so that it still says what it wants.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        set => field = value.Length > MaxLength ? value[..MaxLength] : value;
    } = "";

    public bool IsFocused => Answers && UiPointer.Selected == Owner;

    /// <summary>Gives the field the keyboard without a click.</summary>
    public void Focus() => UiPointer.Selected = Owner;

    protected internal override void OnPress(Vector2 point) => _lastEdit = Clock.RealTime;

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;

        if (Input.WentDown(Key.Backspace) && Text.Length > 0)
            Edit(Text[..^1]);
        if (Input.Text.Length > 0)
            Edit(Text + string.Concat(Input.Text.Where(typed => !char.IsControl(typed) && !char.IsSurrogate(typed))));
        if (Input.WentDown(Key.Enter))
        {
            Input.Consume(Key.Enter);
            LoseFocus();
            Submitted?.Invoke(Text);
        }
    }

    protected override void OnLateUpdate()
    {
        Label.Text = Text;
        Label.ShowsCaret = IsFocused && (int)((Clock.RealTime - _lastEdit) / BlinkSeconds) % 2 == 0;
        Placeholder?.Active = Text.Length == 0;
    }

    protected override void OnDisable() => LoseFocus();

    private void Edit(string text) => (Text, _lastEdit) = (text, Clock.RealTime);

    private void LoseFocus()
    {
        if (UiPointer.Selected == Owner)
            UiPointer.Selected = null;
    }
}
