namespace Velmora;

/// <summary>A full-screen panel.</summary>
public abstract class ScreenBase : PanelBase
{
    /// <summary>A page of the hub: it replaces the current page and takes the back key, where others overlay.</summary>
    public bool isHomescreenType;

    private PopupAnimation? Animation => Owner.Get<PopupAnimation>();

    public override void Activate()
    {
        // Asked for again on its way out, the screen must come back and not be switched off a moment later.
        if (Animation is { IsHiding: true } animation)
            animation.Show();
        base.Activate();
    }

    /// <summary>A screen with a <see cref="PopupAnimation"/> stays on until it has slid out.</summary>
    public override void Deactivate()
    {
        if (Owner.IsLive && Animation is { } animation)
            animation.Hide(base.Deactivate);
        else
            base.Deactivate();
    }
}

/// <summary>The plain backdrop behind the older screens.</summary>
public sealed class SafeAreaBG : ScreenBase;

/// <summary>The hazy backdrop, which lets the road show through.</summary>
public sealed class SafeAreBlurBG : ScreenBase;
