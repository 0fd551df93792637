namespace Velmora;

/// <summary>
/// The progress of games-service players who have signed out, until they return. The backend's copy is not enough: it
/// lacks whatever was won without a connection, and the head starts and the best run never come back from it.
/// </summary>
internal static class LeftProgress
{
    public static bool Exists(string googleId) => Preferences.Has(KeyOf(googleId));

    /// <summary>On disk when this returns, since the profile is about to be emptied.</summary>
    public static void Keep(string googleId, Progress progress)
    {
        var characters = Preferences.GetString(CharecterSelectionHandler.Selected_Character);
        Preferences.SetString(KeyOf(googleId), Json.Write(progress with { characters = characters }));
        Preferences.Save();
    }

    /// <summary>Looks without taking. Null when the player left nothing here.</summary>
    public static Progress? Peek(string googleId) => Json.TryRead<Progress>(Preferences.GetString(KeyOf(googleId)));

    /// <summary>Hands it over once. Null when the player left nothing here.</summary>
    public static Progress? Take(string googleId)
    {
        var progress = Peek(googleId);
        Preferences.Delete(KeyOf(googleId));
        return progress;
    }

    private static string KeyOf(string googleId) => $"leftProgress.{googleId}";
}
