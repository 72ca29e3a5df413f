/*
 * Names the glyphs that templates put on buttons, tabs and texts. Each is a one-character string,
 * so it can be a whole label or be joined with words, as in the shop's tabs. A glyph shows only
 * where the font in use contains it.
 */
namespace Zindar.Content;

/// <summary>
/// Icons are letters of the icon font, so any text can hold them. After adding one, run scripts/make-fonts.
/// </summary>
public static class Icons
{
    /// <summary>
    /// These code points lie in Unicode's private use area, where they have no standard meaning, so
    /// another icon font may draw something else or nothing. As constants they are copied into
    /// assemblies that use them, which must be rebuilt after a change.
    /// </summary>
    public const string Play = "\uF04B";
    public const string Pause = "\uF04C";
    public const string Home = "\uF015";
    public const string Replay = "\uF2F9";
    public const string Settings = "\uF013";
    public const string Close = "\uF00D";
    public const string Check = "\uF00C";
    public const string Plus = "\uF067";
    public const string Minus = "\uF068";
    public const string Left = "\uF053";
    public const string Right = "\uF054";
    public const string Down = "\uF078";
    public const string Back = "\uF060";
    public const string Video = "\uF03D";
    public const string Gift = "\uF06B";
    public const string Brush = "\uF1FC";
    public const string Endless = "\uF534";
    public const string Stack = "\uF5FD";
    public const string Crown = "\uF521";
    public const string Star = "\uF005";
    public const string Lock = "\uF023";
    public const string Music = "\uF001";
    public const string Sound = "\uF028";
    public const string Vibration = "\uF3CF";
    public const string Hand = "\uF25A";
    public const string Clock = "\uF017";
    public const string Trophy = "\uF091";
    public const string Heart = "\uF004";
    public const string Shield = "\uF3ED";
    public const string Bolt = "\uF0E7";
    /// <summary>
    /// A glyph that takes the colour of its text, unlike the separate part that Ui.Coin makes.
    /// </summary>
    public const string Coins = "\uF51E";
    public const string Cart = "\uF07A";
    public const string Road = "\uF018";
    public const string Flag = "\uF11E";
    public const string Tasks = "\uF0AE";
    public const string Mail = "\uF0E0";
    public const string Document = "\uF15C";
    public const string Ban = "\uF05E";
    public const string Warning = "\uF071";
    /// <summary>
    /// Only a still glyph; the Spinner component, added through Spinning, is what turns a part.
    /// </summary>
    public const string Spinner = "\uF1CE";
    public const string Bug = "\uF188";
    public const string Megaphone = "\uF0A1";
    /// <summary>
    /// Also serves as thumbs down: RatingTemplate turns the label by 180 degrees.
    /// </summary>
    public const string ThumbsUp = "\uF164";
    public const string Fire = "\uF06D";
    public const string Sideways = "\uF337";
    public const string Trash = "\uF1F8";
}
