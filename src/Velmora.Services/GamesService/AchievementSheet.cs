/*
 * Builds the achievements sheet for one player from the catalogue, with a count of those unlocked
 * and a row for each. StepsOf limits saved steps to the achievement's own range, so equality is
 * enough to tell that one is complete.
 */
namespace Velmora.Services;

/// <summary>The list of a player's achievements.</summary>
internal static class AchievementSheet
{
    public static Sheet Of(LocalPlayer player)
    {
        var listed = Achievement.All;
        var unlocked = listed.Count(one => player.StepsOf(one) == one.Steps);
        return new Sheet(nameof(AchievementSheet), "Achievements", SheetIcon.Trophy)
        {
            Text = $"{player.Name} has unlocked {unlocked} of {listed.Count}.",
            Rows = [.. listed.Select(one => Row(one, player.StepsOf(one)))],
            Note = "Achievements are kept on this computer only.",
            Buttons = [new("closeButton", "Close", SheetRole.Confirm)],
        };
    }

    private static SheetRow Row(Achievement achievement, int steps)
    {
        var row = new SheetRow(achievement.Id, achievement.Title, achievement.Description) { Icon = SheetIcon.Lock };
        if (steps == achievement.Steps)
            return row with { Icon = SheetIcon.Trophy, Value = "Unlocked", IsHighlighted = true };

        // A one-step achievement has no halfway, so it shows no progress. With 12 of 50 steps the
        // row reads "12 / 50" and the bar 0.24; without the cast, integer division would give 0.
        return achievement.Steps == 1
            ? row
            : row with { Value = $"{steps} / {achievement.Steps}", Progress = steps / (float)achievement.Steps };
    }
}
