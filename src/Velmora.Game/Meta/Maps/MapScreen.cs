namespace Velmora.UI;

/// <summary>The hub's page for choosing a city.</summary>
public sealed class MapScreen : HubPage;
