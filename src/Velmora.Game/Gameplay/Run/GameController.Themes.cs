/*
 * Keeps the chosen city in the preferences and blends the view towards it. RoadTheamChanged stores
 * the choice, and ChangeCurrentTheme reads it back and tells the listeners. OnUpdate calls
 * EaseTowardsTheme each frame.
 */
namespace Velmora;

// The city that the road runs through, and its sky.
public sealed partial class GameController
{
    /// <summary>The preference that holds the chosen city, as a <see cref="TheamType"/>.</summary>
    public const string CityType = "CityType";

    public static event Action<int>? OnThemeChanged;

    /// <summary>
    /// The numbers are stored in the preferences, 0 for newYork and 1 for california, so reordering
    /// would change players' saved choice.
    /// </summary>
    public enum TheamType
    {
        newYork,
        california,
    }

    public int currentTheme { get; private set; }

    public static int GetTheamNumber()
    {
        if (!Preferences.Has(CityType))
            Preferences.SetInt(CityType, (int)TheamType.california);
        return Preferences.GetInt(CityType);
    }

    public void RoadTheamChanged(int theamNumber)
    {
        Preferences.SetInt(CityType, theamNumber);
        ChangeCurrentTheme();
    }

    public void ChangeCurrentTheme()
    {
        currentTheme = GetTheamNumber();
        OnThemeChanged?.Invoke(currentTheme);
    }

    private void EaseTowardsTheme()
    {
        var theme = RoadController.Current.CurrentTheme;
        var fog = theme.GetFogStartEnd();
        // A share of the remaining gap: a frame of 0.02 seconds closes 2% of it, so the change
        // slows as it nears the theme.
        var t = Clock.DeltaTime;
        mainCamera.BackgroundColor = Color.Lerp(mainCamera.BackgroundColor, theme.backGroundColor, t);
        Atmosphere.FogColor = Color.Lerp(Atmosphere.FogColor, theme.backGroundColor, t);
        Atmosphere.FogStart = Maths.Lerp(Atmosphere.FogStart, fog.X, t);
        Atmosphere.FogEnd = Maths.Lerp(Atmosphere.FogEnd, fog.Y, t);
    }
}
