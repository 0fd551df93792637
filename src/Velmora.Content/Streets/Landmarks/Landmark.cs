namespace Velmora.Content;

/// <summary>
/// A crossing or a gateway that a runner remembers, which marks where one district gives way to the next.
/// </summary>
internal sealed record Landmark(string Name, StreetPlan Plan);
