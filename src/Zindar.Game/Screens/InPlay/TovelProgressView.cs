/*
 * Overrides Dress to choose the background by whether props are in use, and the icon by the prop
 * alone.
 */
namespace Zindar.Game.Screens;

/// <summary>The level display's bar, which takes its background and its prop's icon from the atlas.</summary>
public sealed class TovelProgressView : LevelProgressBar
{
    const string Atlas = "TovelUI";

    protected override void Dress(bool useProps, LevelZindarPropType prop)
    {
        slideBg.Sprite = Load(useProps ? "tovel_with_props_progress_bg" : "tovel_non_props_progress_bg");
        // None and Coin hand the icon its own sprite back, so its picture stays. A prop without an
        // arm throws, so a new kind needs one here.
        specialPropIcon.Sprite = prop switch
        {
            LevelZindarPropType.DoubleTower => Load("icon_x2"),
            LevelZindarPropType.Shield => Load("iconHudun"),
            LevelZindarPropType.Sprint => Load("iconSpeed"),
            LevelZindarPropType.None or LevelZindarPropType.Coin => specialPropIcon.Sprite,
            _ => throw LevelZindarPropTypes.Unknown(prop),
        };
    }

    static Sprite? Load(string name) => PavaAtlasSpriteLoader.LoadSprite(name, Atlas);
}
