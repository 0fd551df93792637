namespace Velmora.Services;

/// <summary>The sign-in of the local services: pick a name, type a new one, or cancel.</summary>
internal sealed class NameSheet(Sheet wording)
{
    private const string RowPrefix = "name:";

    private bool _isUp;

    /// <summary>Gives a tidy name, or null for a cancel. A second question meanwhile gets null.</summary>
    public void Ask(IReadOnlyList<string> knownNames, Action<string?> answered)
    {
        if (_isUp)
        {
            answered(null);
            return;
        }

        _isUp = true;
        SystemSheets.Show(Offer(knownNames), answer =>
        {
            _isUp = false;
            if (answer.Pressed is not { } pressed)
                answered(null);
            else if (pressed.StartsWith(RowPrefix, StringComparison.Ordinal))
                answered(knownNames[int.Parse(pressed[RowPrefix.Length..], provider: null)]);
            else if (LocalIdentity.Tidy(answer.Text) is { Length: > 0 } typed)
                answered(typed);
            else
                Ask(knownNames, answered);
        });
    }

    private Sheet Offer(IReadOnlyList<string> names) => wording with
    {
        Rows =
        [
            .. names.Select((name, place) =>
                new SheetRow($"{RowPrefix}{place}", name) { Icon = SheetIcon.Person, IsChoice = true }),
        ],
        Field = new SheetField("nameField", "A new name", MaxLength: LocalIdentity.MaxNameLength),
        Buttons = [new("cancelButton", "Cancel", SheetRole.Cancel), new("signInButton", "Sign in", SheetRole.Confirm)],
    };
}
