namespace Velmora;

/// <summary>A sheet as it was laid out: detached and switched off.</summary>
/// <param name="Buttons">The widgets of its buttons and choices, by name.</param>
public sealed record SheetView(SceneObject Root, IReadOnlyDictionary<string, Button> Buttons, TextField? Field);

/// <summary>
/// Puts the sheets of outside services over everything else, the splash included, one at a time and in the order in
/// which they were asked for.
/// </summary>
public sealed class SystemSheets : Modal
{
    public required Func<Sheet, SheetView> layOut;

    private static readonly Queue<(Sheet Sheet, Action<SheetAnswer>? Answered)> Waiting = new();
    private static SystemSheets? _instance;

    private SheetView? _view;
    private SheetButton? _confirm;

    /// <summary>The sheet that is up.</summary>
    public static Sheet? Current => _instance is { IsUp: true } ? Waiting.Peek().Sheet : null;

    protected override bool IsUp => _view is not null;

    private string Typed => _view?.Field?.Text.Trim() ?? "";

    private bool CanConfirm => _view?.Field is null || Typed != "";

    /// <summary>Shows a sheet when its turn comes. It is answered exactly once, after it has gone.</summary>
    public static void Show(Sheet sheet, Action<SheetAnswer>? answered = null)
    {
        Waiting.Enqueue((sheet, answered));
        _instance?.OpenNext();
    }

    protected override void OnCreate()
    {
        _instance = this;
        OpenNext();
    }

    protected override void WhileUp()
    {
        if (Input.WentDown(Key.Escape))
            Close(pressed: null);
        else if (Input.WentDown(Key.Enter) && _confirm is not null && CanConfirm)
            Press(_confirm);
    }

    protected override void OnLateUpdate()
    {
        if (_confirm is not null)
            _view?.Buttons[_confirm.Name].Interactable = CanConfirm;
    }

    private void OpenNext()
    {
        if (IsUp || !Waiting.TryPeek(out var next))
            return;

        var view = _view = layOut(next.Sheet);
        _confirm = next.Sheet.Buttons.FirstOrDefault(button => button.Role == SheetRole.Confirm);
        foreach (var button in next.Sheet.Buttons)
            view.Buttons[button.Name].Clicked += () => Press(button);
        foreach (var choice in next.Sheet.Rows.Where(row => row.IsChoice))
            view.Buttons[choice.Name].Clicked += () => Close(choice.Name);

        Owner.AddChild(view.Root).Active = true;
        view.Field?.Focus();
        HoldClockWhileUp();
    }

    private void Press(SheetButton button)
    {
        if (button.InPlace is null)
        {
            Close(button.Role == SheetRole.Cancel ? null : button.Name);
            return;
        }

        _view!.Buttons[button.Name].Owner.Find<Label>()!.Text = button.DoneCaption ?? button.Caption;
        button.InPlace();
    }

    private void Close(string? pressed)
    {
        var answer = new SheetAnswer(pressed, Typed);
        var answered = Waiting.Dequeue().Answered;
        _view!.Root.Destroy();
        _view = null;
        HoldClockWhileUp();
        OpenNext();
        answered?.Invoke(answer);
    }
}
