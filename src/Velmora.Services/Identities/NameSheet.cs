namespace Velmora.Services;

/// <summary>The sign-in of the local services: pick a name, type a new one, or cancel.</summary>
/// <param name="canShow">Whether the game can show every letter of a name, as others will see it on the boards.</param>
internal sealed class NameSheet(Sheet wording, Func<string, bool> canShow)
{
    private const string RowPrefix = "name:";

    private const string Unshown = "The game can't show every letter of that name, so nobody could read it on the "
        + "boards. Names take Latin, Greek and Cyrillic letters, digits and the usual signs.";

    private bool _isUp;

    /// <summary>Gives a tidy name, or null for a cancel. A second question meanwhile gets null.</summary>
    public void Ask(IReadOnlyList<string> knownNames, Action<string?> answered) => Ask(knownNames, answered, "");

    /// <param name="refused">A name that the game can't show, which the player may mend.</param>
    private void Ask(IReadOnlyList<string> knownNames, Action<string?> answered, string refused)
    {
        if (_isUp)
        {
            answered(null);
            return;
        }

        _isUp = true;
        SystemSheets.Show(Offer(knownNames, refused), answer =>
        {
            _isUp = false;
            if (answer.Pressed is not { } pressed)
                answered(null);
            else if (pressed.StartsWith(RowPrefix, StringComparison.Ordinal))
                answered(knownNames[int.Parse(pressed[RowPrefix.Length..], provider: null)]);
            else if (LocalIdentity.Tidy(answer.Text) is not { Length: > 0 } typed)
                Ask(knownNames, answered, "");
            else if (!canShow(typed))
                Ask(knownNames, answered, typed);
            else
                answered(typed);
        });
    }

    private Sheet Offer(IReadOnlyList<string> names, string refused) => wording with
    {
        Icon = refused == "" ? wording.Icon : SheetIcon.Warning,
        Text = refused == "" ? wording.Text : Unshown,
        Rows =
        [
            .. names.Select((name, place) =>
                new SheetRow($"{RowPrefix}{place}", name) { Icon = SheetIcon.Person, IsChoice = true }),
        ],
        Field = new SheetField("nameField", "A new name", refused, LocalIdentity.MaxNameLength),
        Buttons = [new("cancelButton", "Cancel", SheetRole.Cancel), new("signInButton", "Sign in", SheetRole.Confirm)],
    };
}
