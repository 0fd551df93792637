/*
 * Turns a request's fields into a call of the operation they name and hands back its answer
 * record. Run checks the application key, works out whether maintenance is over, and picks by
 * method name among two status methods, login and the table of signed operations. Login and the
 * signed operations each run inside one database transaction, so a Refusal thrown there leaves
 * nothing committed.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Backend;

/// <summary>The table of operations, and the checks that a request passes before it reaches one.</summary>
internal sealed class Dispatcher(BackendOptions options, Database database)
{
    /// <summary>
    /// Names match exactly, case included. A name listed twice would not fail: the later entry
    /// would replace the earlier.
    /// </summary>
    private static readonly Dictionary<string, Func<SignedCall, object>> SignedOperations = new()
    {
        ["user.linkAccount"] = AccountOperations.Link,
        ["user.getDetail"] = ProfileOperations.Detail,
        ["user.update"] = ProfileOperations.Update,
        ["game.update"] = ProfileOperations.UpdateGame,
        ["games.update"] = ProfileOperations.UploadGame,
        ["userData.update"] = ProfileOperations.UploadUserData,
        ["debug.addResource"] = ProfileOperations.GrantVotes,
        ["user.characterUpdate"] = CharacterOperations.Update,
        ["user.outfitPurchase"] = ShopOperations.BuyOutfit,
        ["master.iapList"] = ShopOperations.ListProducts,
        ["iap.purchase"] = ShopOperations.BuyProduct,
        ["user.powerups"] = PowerUpOperations.ListOwn,
        ["master.powerups"] = PowerUpOperations.ListAll,
        ["powerup.update"] = PowerUpOperations.Upgrade,
        ["user.missionList"] = MissionOperations.List,
        ["user.missionUpdate"] = MissionOperations.UpdateOne,
        ["user.missionsUpdate"] = MissionOperations.UpdateMany,
        ["mission.claim"] = MissionOperations.Claim,
        ["dailyReward.getDetail"] = RewardOperations.Week,
        ["dailyReward.claim"] = RewardOperations.Claim,
        ["leaderboard.global"] = LeaderboardOperations.Global,
        ["leaderboard.local"] = LeaderboardOperations.Local,
        ["leaderboard.friends"] = LeaderboardOperations.Friends,
        ["friends.nextScore"] = LeaderboardOperations.NextScores,
        ["character.leaderboard"] = LeaderboardOperations.Characters,
    };

    /// <summary>
    /// Fixed when the dispatcher is built. With 90 seconds of maintenance, 30.5 seconds later 59.5
    /// remain, which MaintenanceSecondsLeft rounds up to 60, so it reaches 0 only once the whole
    /// time has passed.
    /// </summary>
    private readonly DateTimeOffset _opensAt = options.Clock.GetUtcNow() + options.Maintenance;

    // Capped, so that a clock set back never closes a backend that had no maintenance.
    public int MaintenanceSecondsLeft => (int)Math.Ceiling(
        Math.Clamp((_opensAt - options.Clock.GetUtcNow()).TotalSeconds, 0, options.Maintenance.TotalSeconds));

    /// <summary>Runs the operation that the fields name, and gives its answer record.</summary>
    public object Run(Fields fields)
    {
        var key = Encoding.UTF8.GetBytes(fields.Text("applicationKey"));
        if (!CryptographicOperations.FixedTimeEquals(key, Encoding.UTF8.GetBytes(options.ApplicationKey)))
            throw Refusal.BadText("applicationKey");

        var call = new Call(fields, database, options, options.Clock.GetLocalNow());
        var isOpen = MaintenanceSecondsLeft == 0;
        // Arms are tried from the top, so the closed arm must stay below the status methods and
        // above the rest: during maintenance even an unknown name gets ServerDown, not
        // MethodNotFound.
        return fields.Text("methodName") switch
        {
            "config.get" => StatusOperations.Config(options),
            "status.check" => StatusOperations.Status(isOpen),
            _ when !isOpen => throw new Refusal(ResponseCode.ServerDown, "Closed for maintenance"),
            "user.login" => database.InTransaction(() => AccountOperations.Login(call)),
            var name when SignedOperations.TryGetValue(name, out var operation) => RunSigned(call, operation),
            _ => throw new Refusal(ResponseCode.MethodNotFound, "No such method"),
        };
    }

    /// <summary>
    /// An operation must not open a transaction of its own, as SQLite does not nest them.
    /// </summary>
    private object RunSigned(Call call, Func<SignedCall, object> operation) => database.InTransaction(() =>
    {
        var signed = new SignedCall(call);
        var answer = operation(signed);
        // Stores what the operation changed in the caller's account; if it threw, neither this nor
        // the commit is reached.
        call.Accounts.Save(signed.Caller);
        return answer;
    });
}
