namespace Velmora.Content;

/// <summary>What outside services put in the window. It lasts from the first frame on and covers everything.</summary>
internal static class ServiceFamily
{
    public static SceneObject Build() => new SceneObject("ServiceSheets")
        .With(new Canvas { SortOrder = CanvasOrder.Services }, new LoadedData())
        .With(AdvertLayout.Build(), new SceneObject("Sheets").With(new SystemSheets { layOut = SheetLayout.Build }));
}
