namespace Velmora.Backend;

/// <summary>
/// The letters that a player's name may be written in, besides the space between its words: those that the game's
/// typeface draws visibly and as themselves, in lines that run from left to right. The boards would show any other as
/// "?" or as nothing. That is Latin (Vietnamese too), Greek without its accents of old, Cyrillic, digits, and the signs
/// of an ordinary keyboard with some more; no marks that lean on the letter before, and no right-to-left scripts.
/// </summary>
internal static class NameLetters
{
    /// <summary>The first and the last of each run, in order.</summary>
    private static readonly (int First, int Last)[] Runs =
    [
        // Latin: the signs of an ordinary keyboard, Latin-1 without its blank and its soft hyphen, and Extended-A.
        (0x0021, 0x007E), (0x00A1, 0x00AC), (0x00AE, 0x017F),

        // Latin Extended-B, spacing modifiers, and the IPA's schwa.
        (0x0192, 0x0192), (0x01A0, 0x01A1), (0x01AF, 0x01B0), (0x01EA, 0x01ED), (0x01F0, 0x01F0), (0x01FA, 0x01FF),
        (0x0218, 0x021B), (0x0237, 0x0237), (0x0259, 0x0259), (0x02BC, 0x02BC), (0x02C6, 0x02C7), (0x02C9, 0x02C9),
        (0x02D8, 0x02DD), (0x02F3, 0x02F3),

        // Greek and Cyrillic.
        (0x0384, 0x038A), (0x038C, 0x038C), (0x038E, 0x03A1), (0x03A3, 0x03CE), (0x03D1, 0x03D2), (0x03D6, 0x03D6),
        (0x0400, 0x0482), (0x048A, 0x0513),

        // Latin Extended Additional, with the whole of Vietnamese, and two of Greek Extended.
        (0x1E00, 0x1E01), (0x1E3E, 0x1E3F), (0x1E80, 0x1E85), (0x1E9E, 0x1E9E), (0x1EA0, 0x1EF9), (0x1F4D, 0x1F4D),
        (0x1FDE, 0x1FDE),

        // Punctuation, super- and subscripts, and currencies.
        (0x2013, 0x2015), (0x2017, 0x201E), (0x2020, 0x2022), (0x2026, 0x2026), (0x2030, 0x2030), (0x2032, 0x2033),
        (0x2039, 0x203A), (0x203C, 0x203C), (0x2044, 0x2044), (0x2070, 0x2070), (0x2074, 0x207A), (0x207C, 0x208A),
        (0x208C, 0x208E), (0x2095, 0x209C), (0x20A3, 0x20A4), (0x20A7, 0x20A7), (0x20AA, 0x20AC),

        // Letterlike signs, fractions, mathematics and a lozenge.
        (0x2105, 0x2105), (0x2113, 0x2113), (0x2116, 0x2116), (0x2120, 0x2120), (0x2122, 0x2122), (0x2126, 0x2126),
        (0x212E, 0x212E), (0x215B, 0x215E), (0x2202, 0x2202), (0x2206, 0x2206), (0x220F, 0x220F), (0x2211, 0x2212),
        (0x2215, 0x2215), (0x221A, 0x221A), (0x221E, 0x221E), (0x222B, 0x222B), (0x2248, 0x2248), (0x2260, 0x2260),
        (0x2264, 0x2265), (0x25CA, 0x25CA),

        // A few more Latin letters, and the ligatures ff, fi, fl, ffi and ffl.
        (0xA7B3, 0xA7B5), (0xAB53, 0xAB53), (0xFB00, 0xFB04),
    ];

    public static bool Takes(int codePoint)
    {
        var (low, high) = (0, Runs.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (codePoint < Runs[middle].First)
                high = middle - 1;
            else if (codePoint > Runs[middle].Last)
                low = middle + 1;
            else
                return true;
        }

        return false;
    }
}
