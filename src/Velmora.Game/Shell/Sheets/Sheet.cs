namespace Velmora;

/// <summary>What a sheet, or one of its rows, is about.</summary>
public enum SheetIcon
{
    None,
    Info,
    Warning,
    Done,
    Games,
    Social,
    Person,
    Store,
    Coins,
    Trophy,
    Medal,
    Lock,
    Share,
    Votes,
}

/// <summary>
/// What a service outside the game wants to say or ask, for <see cref="SystemSheets.Show"/>. Its parts appear from the
/// top down in the order given here. Each name becomes the name of an object.
/// </summary>
public sealed record Sheet(string Name, string Title, SheetIcon Icon = SheetIcon.Info)
{
    public string Text { get; init; } = "";

    /// <summary>A list, which scrolls when it is long.</summary>
    public IReadOnlyList<SheetRow> Rows { get; init; } = [];

    public SheetField? Field { get; init; }

    /// <summary>Small print.</summary>
    public string Note { get; init; } = "";

    /// <summary>From left to right.</summary>
    public IReadOnlyList<SheetButton> Buttons { get; init; } = [];
}

/// <summary>One line of a sheet's list.</summary>
public sealed record SheetRow(string Name, string Title, string Detail = "")
{
    public SheetIcon Icon { get; init; }

    /// <summary>Stands at the right: a price, a score, "3 / 10".</summary>
    public string Value { get; init; } = "";

    /// <summary>From 0 to 1, shown as a bar.</summary>
    public float? Progress { get; init; }

    /// <summary>Pressing the row answers the sheet with the row's name.</summary>
    public bool IsChoice { get; init; }

    public bool IsHighlighted { get; init; }
}

/// <summary>A line to type into. It has the keyboard from the start.</summary>
public sealed record SheetField(string Name, string Hint, string Text = "", int MaxLength = 24);

public enum SheetRole
{
    Other,

    /// <summary>The one that Enter presses. On a sheet with a field it waits until something has been typed.</summary>
    Confirm,

    /// <summary>Answers as Escape does.</summary>
    Cancel,
}

/// <summary>A button, which answers the sheet with its name and closes it.</summary>
public sealed record SheetButton(string Name, string Caption, SheetRole Role = SheetRole.Other)
{
    /// <summary>When given, the button does this instead and the sheet stays up.</summary>
    public Action? InPlace { get; init; }

    /// <summary>What an <see cref="InPlace"/> button says once it has been pressed.</summary>
    public string? DoneCaption { get; init; }
}

/// <summary>How a sheet was closed.</summary>
/// <param name="Pressed">The name of the button or row; null when the player cancelled.</param>
/// <param name="Text">What stood in the field, trimmed.</param>
public readonly record struct SheetAnswer(string? Pressed, string Text = "")
{
    public bool IsCancelled => Pressed is null;
}
