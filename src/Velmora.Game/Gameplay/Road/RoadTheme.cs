namespace Velmora;

/// <summary>One look of the road: its templates, its sky and its fog.</summary>
public sealed partial class RoadTheme : Component
{
    public required Template tile_opening, tile_Straight_Road;
    public required Template tile_ChunkType1_Variation1, tile_ChunkType1_Variation2, tile_ChunkType1_Variation3;
    public required Template tile_ChunkType2_Variation1, tile_ChunkType2_Variation2, tile_ChunkType2_Variation3;
    public required Template tile_ChunkType3_Variation1, tile_ChunkType3_Variation2, tile_ChunkType3_Variation3;
    public required Template tile_ChunkType4_Variation1, tile_ChunkType4_Variation2, tile_ChunkType4_Variation3;
    public required Template tile_ChunkType5_Variation1, tile_ChunkType5_Variation2, tile_ChunkType5_Variation3;
    public required Template tile_Bridge_Start, tile_Bridge, tile_Bridge_End;
    public required Template tile_Tunnel, tile_TunnelStartEnd;
    public required Template tile_Tutorilas_SwipeUp, tile_Tutorilas_SwipeDown;
    public required Template tile_Tutorilas_SwipeLeft, tile_Tutorilas_SwipeRight;

    /// <summary>Buildings.</summary>
    public required IReadOnlyList<Template> decoObject;

    public required IReadOnlyList<Template> obstacleObject;

    /// <summary>The kind of each of <see cref="obstacleObject"/>.</summary>
    public required List<ObstacleType> obstacleObjectType;

    /// <summary>What the horizon and the fog ease towards.</summary>
    public Color backGroundColor;

    /// <summary>The sky overhead, where the theme has its own.</summary>
    public Color? skyColor;

    private Vector2 _fogDistance;

    public enum roadThemeSubSet
    {
        A,
        B,
    }

    public roadThemeSubSet subSet { get; set; }

    public void SetFogStartEnd(float start, float end) => _fogDistance = new Vector2(start, end);

    /// <summary>Where the fog starts (x) and ends (y).</summary>
    public Vector2 GetFogStartEnd() => _fogDistance;

    /// <summary>The air of an open street.</summary>
    public void SetDaylight()
    {
        backGroundColor = new Color(0.62f, 0.86f, 1f);
        SetFogStartEnd(20f, 80f);
    }
}
