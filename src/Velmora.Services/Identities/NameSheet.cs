namespace Velmora.Services;

/// <summary>A name given on a <see cref="NameSheet"/>, and the saved name that it replaces, if it mends one.</summary>
internal sealed record NameAnswer(string Name, string? Mends = null);

/// <summary>The sign-in of the local services: pick a name, type a new one, or cancel.</summary>
/// <param name="canShow">Whether the game can show every letter of a name, as others will see it on the boards.</param>
internal sealed class NameSheet(Sheet wording, Func<string, bool> canShow)
{
    private const string RowPrefix = "name:";

    private const string Unshown = "The game can't show every letter of that name, so nobody could read it on the "
        + "boards. Names take Latin, Greek and Cyrillic letters, digits and the usual signs.";

    private const string SavedUnshown = "This name was saved by an older version of the game, which can't show every "
        + "letter of it: nobody could read it on the boards, and the game's server turns it away. Write it in Latin, "
        + "Greek or Cyrillic letters, digits and the usual signs. You stay the same player, with all your progress.";

    private bool _isUp;

    /// <summary>Gives a tidy name, or null for a cancel. A second question meanwhile gets null.</summary>
    /// <param name="mend">A saved name that the game can't show, which the player is asked to mend at once.</param>
    public void Ask(IReadOnlyList<string> knownNames, Action<NameAnswer?> answered, string? mend = null) =>
        Ask(knownNames, answered, mend ?? "", mend);

    /// <param name="refused">A name that the game can't show, which the player may mend.</param>
    /// <param name="mending">The saved name that the answer is to replace.</param>
    private void Ask(IReadOnlyList<string> knownNames, Action<NameAnswer?> answered, string refused, string? mending)
    {
        if (_isUp)
        {
            answered(null);
            return;
        }

        _isUp = true;
        SystemSheets.Show(Offer(knownNames, refused, refused == mending), answer =>
        {
            _isUp = false;
            if (answer.Pressed is not { } pressed)
                answered(null);
            else if (pressed.StartsWith(RowPrefix, StringComparison.Ordinal))
                Picked(knownNames[int.Parse(pressed[RowPrefix.Length..], provider: null)]);
            else if (LocalIdentity.Tidy(answer.Text) is not { Length: > 0 } typed)
                Ask(knownNames, answered, "", mending);
            else if (!canShow(typed))
                Ask(knownNames, answered, typed, mending);
            else
                answered(new(typed, mending));
        });

        // A saved player whose name the game can't show is asked to mend it before it goes anywhere.
        void Picked(string name)
        {
            if (canShow(name))
                answered(new(name));
            else
                Ask(knownNames, answered, name, name);
        }
    }

    private Sheet Offer(IReadOnlyList<string> names, string refused, bool isSaved) => wording with
    {
        Icon = refused == "" ? wording.Icon : SheetIcon.Warning,
        Text = refused == "" ? wording.Text : isSaved ? SavedUnshown : Unshown,
        Rows =
        [
            .. names.Select((name, place) =>
                new SheetRow($"{RowPrefix}{place}", name) { Icon = SheetIcon.Person, IsChoice = true }),
        ],
        Field = new SheetField("nameField", "A new name", refused, LocalIdentity.MaxNameLength),
        Buttons = [new("cancelButton", "Cancel", SheetRole.Cancel), new("signInButton", "Sign in", SheetRole.Confirm)],
    };
}
