/*
 * Lists the style names for card ads and for big-win ads, and tests whether a name belongs to one
 * of them. Both tests compare whole names with case, so "card_flat" is a valid card style while
 * "Card_Flat" and null are not. A new look must be added to its list before its test accepts it.
 */
namespace Zindar.Game.Ads;

/// <summary>The looks in which the native-ads component can draw an ad.</summary>
public static class PavaNativeAdStyle
{
    public static readonly IReadOnlyList<string> CardStyle =
    [
        PavaAdDisplayDefine.PavaAdStyleCards, "card_flat", "card_crystal", "card_envelope", "card_colorborder",
        "card_coolblack", "card_mergedblack", "card_woody", "card_cube", "card_radio", "card_pad",
    ];

    public static readonly IReadOnlyList<string> BigWinStyle =
    [
        "big_win_big", "big_win_huge", "big_win_newgame", "big_win_boy", "big_win_girl", "big_win_dog",
        "big_win_parrot", "big_win_cat", "big_win_flower", "big_win_envelope", "big_win_band", "big_win_fillbig",
        "big_win_fillhuge",
    ];

    public static bool isCardAdStyleValid(string? style) => CardStyle.Contains(style);

    public static bool isBigWinStyleValid(string? style) => BigWinStyle.Contains(style);
}
