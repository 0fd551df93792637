/*
 * Checks that system sheets queue up, that each answer reaches its callback, and that a sheet
 * shuts off time, clicks and keys for what is under it. The tests share one question with a choice
 * row, a text field and two buttons, so a single sheet can be answered in several ways.
 */
namespace Velmora.Game.Tests;

public sealed class SheetTests
{
    private static readonly Sheet Question = new("Question", "Who?")
    {
        Rows = [new SheetRow("ada", "Ada") { IsChoice = true }],
        Field = new SheetField("name", "Your name"),
        Buttons = [new("no", "Cancel", SheetRole.Cancel), new("yes", "OK", SheetRole.Confirm)],
    };

    [Fact]
    public void Sheets_take_turns_and_each_is_answered_once()
    {
        using var game = TestGame.AtHome();
        var answers = new List<SheetAnswer>();
        game.Repeat(4, () => SystemSheets.Show(Question, answers.Add)).Step();

        Assert.False(game.CanClick("yes"));
        // The first Enter does nothing, because the field is still blank. The second confirms with
        // the name trimmed to Bo, the row answers by its own id, and Cancel and Escape both give a
        // null answer.
        game.Press(Key.Enter).Type(" Bo ").Press(Key.Enter).Click("ada").Click("no").Press(Key.Escape);

        Assert.Equal([new("yes", "Bo"), new("ada"), new(null), new(null)], answers);
        Assert.Null(SystemSheets.Current);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void A_sheet_keeps_time_clicks_and_keys_from_what_lies_under_it()
    {
        using var game = TestGame.AtHome();
        InformationPopup.Show("Under the sheet");
        var swipes = 0;
        InputController.InputEvent += _ => swipes++;
        SystemSheets.Show(Question);

        Assert.False(game.Play(1f).CanClick("okayButton"));
        // Escape closes the sheet alone. The message under it survives, which is why time still
        // stands at 0 and its button can be clicked again.
        game.Press(Key.Left).Press(Key.Escape).Step();

        Assert.Equal(0, swipes);
        Assert.Equal(0f, Clock.Scale);
        Assert.True(game.CanClick("okayButton"));
    }

    [Fact]
    public void A_sheet_can_be_answered_over_the_splash()
    {
        SheetAnswer? answer = null;
        using var game = TestGame.AtLaunch();
        SystemSheets.Show(Question, given => answer = given);

        game.Play(1f).Click("ada").WaitUntilHome();

        Assert.Equal("ada", answer?.Pressed);
    }
}
