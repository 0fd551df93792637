namespace Velmora.Content;

/// <summary>
/// A crossing or a gateway that a runner remembers, which marks where one district gives way to the next.
/// </summary>
/// <param name="Plan">Has no moving parts: a seam tile's renderers take each landmark's meshes in turn.</param>
internal sealed record Landmark(string Name, StreetPlan Plan);
