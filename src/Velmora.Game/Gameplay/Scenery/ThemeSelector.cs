namespace Velmora;

/// <summary>Shows the one of its objects that belongs to the chosen city.</summary>
public sealed class ThemeSelector : Component
{
    private readonly Action<int> _apply;

    /// <summary>One object for each theme number.</summary>
    public required SceneObject[] themesObjs;

    public ThemeSelector() => _apply = Apply;

    protected override void OnEnable()
    {
        GameController.OnThemeChanged += _apply;
        Apply(GameController.GetTheamNumber());
    }

    protected override void OnDisable() => GameController.OnThemeChanged -= _apply;

    private void Apply(int theme)
    {
        // A stored number that names no city must not leave the street bare.
        theme = Math.Clamp(theme, 0, themesObjs.Length - 1);
        for (var i = 0; i < themesObjs.Length; i++)
        {
            if (i != theme)
                themesObjs[i].Active = false;
        }

        themesObjs[theme].Active = true;
    }
}
