namespace Velmora;

/// <summary>
/// When each item of the day that the backend has yet to hear of was found, so that it counts for that day however
/// late the report goes. Kept beside the profile's pending count, oldest first; an item whose time was never noted
/// counts as found now.
/// </summary>
internal static class ItemFinds
{
    private const string Key = "itemsFoundAt";

    private static int Pending => UserDetail.GetInstance.userData.pendingItemCount;

    private static long Now => World.Host.WallClock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Call before the pending count grows by the item.</summary>
    public static void Note() => Keep([.. Times(), Now]);

    /// <summary>How many seconds ago each of the first <paramref name="items"/> pending items was found.</summary>
    public static string AgesOf(int items) =>
        string.Join(',', Times().Take(items).Select(found => Math.Max(0L, Now - found)));

    /// <summary>Call before the pending count drops by the items that the backend has counted.</summary>
    public static void Forget(int items) => Keep([.. Times().Skip(items)]);

    /// <summary>One time for each pending item.</summary>
    private static long[] Times()
    {
        var noted = Json.TryRead<long[]>(Preferences.GetString(Key)) ?? [];
        var unnoted = Math.Max(0, Pending - noted.Length);
        return [.. Enumerable.Repeat(Now, unnoted), .. noted.TakeLast(Pending)];
    }

    private static void Keep(long[] times) => Preferences.SetString(Key, Json.Write(times));
}
