namespace Velmora.Content;

/// <summary>A playable character: a figure with three outfits, a way of waiting and a way of running.</summary>
internal abstract class CandidateDesign(Physique physique, uint skin, uint iris) : FigureDesign(physique)
{
    protected abstract Outfit[] Outfits { get; }

    public virtual Gait Gait => new();

    /// <summary>How much of the figure, from the top, makes its portrait.</summary>
    public virtual float BustShare => 0.52f;

    public Texture[] Palettes() =>
        [.. Outfits.Select((outfit, i) => outfit.ToPalette($"{GetType().Name} {i + 1}", skin, iris))];

    public abstract Clip Idle();

    /// <summary>Has the last word on the running clips, for a character whose arms are busy.</summary>
    public virtual Clip Carrying(Clip running) => running;
}
