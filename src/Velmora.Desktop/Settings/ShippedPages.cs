namespace Velmora.Desktop;

/// <summary>The addresses of the pages that lie beside the program, and so open without a connection.</summary>
internal static class ShippedPages
{
    public static string Privacy { get; } = AddressOf("privacy");

    public static string Credits { get; } = AddressOf("credits");

    public static string Update { get; } = AddressOf("update");

    public static bool Has(string address) => address == Privacy || address == Credits || address == Update;

    private static string AddressOf(string page) =>
        new Uri(Path.Combine(AppContext.BaseDirectory, "Pages", $"{page}.html")).AbsoluteUri;
}
