namespace Velmora;

/// <summary>The test that every online action makes first.</summary>
public static class InternetConnection
{
    private const int TimeoutSeconds = 12;
    private const int SampleLength = 80;

    /// <summary>The device is on a network, which doesn't mean that a server answers.</summary>
    public static bool IsAvailable => Web.IsReachable;

    /// <summary>
    /// Stops the game to fetch a page, and gives its first 80 characters, filled up with NUL. Any failure gives the
    /// empty text.
    /// </summary>
    public static string GetHtmlFromUri(string resource)
    {
        var request = Web.Get(resource, TimeoutSeconds).Block();
        return request.Status is >= 200 and < 299 ? request.Text.PadRight(SampleLength, '\0')[..SampleLength] : "";
    }
}
