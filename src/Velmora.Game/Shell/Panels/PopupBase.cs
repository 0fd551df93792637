namespace Velmora;

/// <summary>A panel that lies over the screens and takes the back key before them.</summary>
public abstract class PopupBase : PanelBase;
