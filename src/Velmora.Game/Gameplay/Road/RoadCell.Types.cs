namespace Velmora;

public sealed partial class RoadCell
{
    /// <summary>
    /// The kinds of tile. The generator does arithmetic on the chunk variations, so their order matters.
    /// </summary>
    public enum cellType
    {
        I_Tile, I_Tile_OpeningTile,
        I_Tile_ChunkType1_Variation1, I_Tile_ChunkType1_Variation2, I_Tile_ChunkType1_Variation3,
        I_Tile_ChunkType2_Variation1, I_Tile_ChunkType2_Variation2, I_Tile_ChunkType2_Variation3,
        I_Tile_ChunkType3_Variation1, I_Tile_ChunkType3_Variation2, I_Tile_ChunkType3_Variation3,
        I_Tile_ChunkType4_Variation1, I_Tile_ChunkType4_Variation2, I_Tile_ChunkType4_Variation3,
        I_Tile_ChunkType5_Variation1, I_Tile_ChunkType5_Variation2, I_Tile_ChunkType5_Variation3,
        I_Tile_Bridge, I_Tile_Bridge_End,
        I_Tile_Tunnels, I_Tile_TunnelStartEnd, I_Tile_TunnelInterior,
        I_Tile_Tutorial_Swipe_Up, I_Tile_Tutorial_Swipe_Down, I_Tile_Tutorial_Swipe_Left, I_Tile_Tutorial_Swipe_Right,
        ERROR, Opening_Tile,
    }

    /// <summary>The way across a cell: straight, round a corner or into a T-junction. North is +z.</summary>
    public enum cellDirection
    {
        invalid, random,
        north, east, south, west,
        north_east, north_west, south_east, south_west, east_north, east_south, west_north, west_south,
        north_T, east_T, south_T, west_T,
    }
}
