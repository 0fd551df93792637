namespace Velmora;

/// <summary>Makes its object outlast the scene that brought it.</summary>
public sealed class LoadedData : Component
{
    protected override void OnCreate() => Scenes.KeepAcrossLoads(Owner);
}
