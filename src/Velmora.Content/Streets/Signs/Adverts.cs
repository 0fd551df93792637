/*
 * Lists the shops, posters and boards of the streets, and collects every sign in one list as its
 * field is set. The layout methods build each sign and pass it through Add, which stores it and
 * hands it back for the field. SignAtlas reads All once to give each sign its place in the
 * texture, so a sign has to be registered by a static field here to be found later. Static fields
 * are set in the order of the text only within one part of a partial class, so new signs belong in
 * this one, below Made.
 */
using static Velmora.Content.Hues;
using static Velmora.Content.Palette;

namespace Velmora.Content;

/// <summary>Everything that is written in the streets.</summary>
internal static partial class Adverts
{
    // Must come first: every sign below adds itself to it.
    private static readonly List<Sign> Made = [];

    /// <summary>
    /// Each shop puts two signs in the list, its name board and its badge, though the field holds
    /// them together as one Trade.
    /// </summary>
    public static readonly Trade Coffee = Shop("DAILY GRIND", "COFFEE", Pine, Emblems.Cup);
    public static readonly Trade Pizza = Shop("SLICE OF POWER", "PIZZA", Red, Emblems.Slice);
    public static readonly Trade Books = Shop("FINE PRINT", "BOOKS", Blue, Emblems.Book);
    public static readonly Trade Barber = Shop("BUDGET CUTS", "BARBER", Plum, Emblems.Moustache);
    public static readonly Trade Doughnuts = Shop("THE LOOPHOLE", "DONUTS", Pink, Emblems.Ring);
    public static readonly Trade Ices = Shop("THE BIG SCOOP", "ICES", Teal, Emblems.Cone);
    public static readonly Trade Surf = Shop("FLOATING VOTER", "SURF", Orange, Emblems.Wave);
    public static readonly Trade Records = Shop("OFF THE RECORD", "MUSIC", Coral, Emblems.Record);
    public static readonly Trade Noodles = Shop("LONG STORY", "NOODLES", Red, Emblems.Bowl);
    public static readonly Trade Burgers = Shop("FILI-BURGER", "DINER", Teal, Emblems.Burger);

    public static readonly Sign Vote = Poster("VOTE", "EARLY!", Red, Emblems.Tick);
    public static readonly Sign Run = Poster("RUN", "FOR IT!", Blue, Emblems.Star);
    public static readonly Sign Promises = Poster("MORE", "OF STUFF", Teal, Emblems.Moustache);

    /// <summary>
    /// The line break is part of the layout: it splits the text into two rows within the words' box
    /// to the right of the emblem.
    /// </summary>
    public static readonly Sign Potholes = Billboard("A POTHOLE\nFOR EVERYONE", Blue, Emblems.Star);
    public static readonly Sign Spin = Billboard("SPIN DOCTOR\nLAUNDRY", Plum, Emblems.Record);
    public static readonly Sign Waffle = Billboard("LESS WAFFLE\nMORE CONE", Pink, Emblems.Cone);
    public static readonly Sign Landslide = Billboard("RIDE THE\nLANDSLIDE", Teal, Emblems.Wave);
    public static readonly Sign Count = Billboard("YOU COUNT!\nWE RECOUNT", Red, Emblems.Tick);
    public static readonly Sign Pork = Billboard("FREE LUNCH*\n*AFTER TAX", Orange, Emblems.Burger);

    public static readonly Sign Musical = Playbill("RECOUNT!", "THE MUSICAL");
    public static readonly Sign Thriller = Playbill("EXIT POLL", "NOW IN 3D");

    public static readonly Sign Hotel = Upright("HOTEL", Blue);
    public static readonly Sign Jazz = Upright("JAZZ", Plum);
    public static readonly Sign Motel = Upright("MOTEL", Coral);
    public static readonly Sign Cinema = Upright("FILMS", Red);

    public static readonly Sign ElectionDay = Streamer("ELECTION DAY", Red);
    public static readonly Sign Pictures = Streamer("SOUNDBITE STUDIOS", Plum);
    public static readonly Sign Pier = Streamer("PHOTO-OP BEACH", Teal);
    public static readonly Sign Bridge = Streamer("BRIDGE THE GAP", Blue);
    public static readonly Sign Tunnel = Streamer("TUNNEL VISION", Pine);
    public static readonly Sign Headquarters = Streamer("CAMPAIGN HQ", Navy);

    /// <summary>
    /// This is the list itself and not a copy. SignAtlas sorts it by height, and signs of equal
    /// height keep the order of their fields, so moving a field can shift places in the texture but
    /// breaks nothing, as signs are looked up by key.
    /// </summary>
    public static IReadOnlyList<Sign> All => Made;

    private static Sign Add(int width, int height, Action<Painter> paint)
    {
        // Sign is a record, so two are equal if their sizes and paint functions are. Each layout
        // call makes a new closure, which keeps signs of the same size apart as keys in the atlas.
        Made.Add(new Sign(width, height, paint));
        return Made[^1];
    }
}
