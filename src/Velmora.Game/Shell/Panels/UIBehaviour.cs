namespace Velmora;

/// <summary>A component on an interface object, with that object's usual parts at hand.</summary>
public abstract class UIBehaviour : Component
{
    public UiRect? cachedRectTransform => field ??= Owner.Get<UiRect>();

    public Image? cachedImage => field ??= Owner.Get<Image>();

    public virtual Label? cachedText => field ??= Owner.Get<Label>();
}
