/*
 * Answers with the table of power-up levels or the player's own ones, and records the levels that
 * an upload reports. Upgrade only ever raises what PowerUpLevels holds, and LevelOf reads it back,
 * giving the first level for an absent id.
 */
namespace Velmora.Backend;

/// <summary>The power-ups' level tables, and the levels that a player has bought.</summary>
internal static class PowerUpOperations
{
    public static object ListAll(SignedCall _) => new
    {
        powerup_list = PowerUp.All.Select(powerUp => new
        {
            powerup_id = powerUp.Id,
            powerup_name = powerUp.Name,
            powerup_level_list = Enumerable.Range(PowerUp.FirstLevel, PowerUp.TopLevel).Select(level => new
            {
                powerup_level = level,
                content_type = powerUp.Content,
                content_count = powerUp.AmountAt(level),
            }),
        }),
    };

    public static object ListOwn(SignedCall call) => new
    {
        user_powerup_list = PowerUp.All.Select(powerUp => new
        {
            powerup_id = powerUp.Id,
            powerup_name = powerUp.Name,
            powerup_level = call.Progress.LevelOf(powerUp),
            content_type = powerUp.Content,
            content_count = powerUp.AmountAt(call.Progress.LevelOf(powerUp)),
            content_type_detail = $"{powerUp.Content}",
        }),
    };

    public static object Upgrade(SignedCall call)
    {
        var levels = call.Fields.CountsById("power_up_data", PowerUp.All.Count, PowerUp.TopLevel);
        // Without the flag the upload is parsed but stores nothing.
        if (call.Fields.Flag("update_value"))
        {
            foreach (var powerUp in PowerUp.All)
            {
                // Going by PowerUp.All leaves unknown ids unstored. With level 3 stored, an upload
                // of 2 or 3 changes nothing and 4 stores 4.
                if (levels.TryGetValue(powerUp.Id, out var level) && level > call.Progress.LevelOf(powerUp))
                    call.Progress.PowerUpLevels[powerUp.Id] = level;
            }
        }

        return ListAll(call);
    }
}
