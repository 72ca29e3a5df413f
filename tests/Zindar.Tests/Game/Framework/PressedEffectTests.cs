/*
 * Checks that a pressed button moves its face down by the offset and back up. One button in the
 * middle of the screen is pressed, released, pressed again and left.
 */
namespace Zindar.Tests.Framework;

public class PressedEffectTests
{
    [Fact]
    public void A_face_sinks_while_held_and_rises_when_the_finger_lifts_or_leaves() => Play.Engine(static host =>
    {
        var button = RectTransform.NewObject("Button", WindowManagerV2.GetWindow(0).Transform);
        button.Add(new Image { TakesTouches = true }).RectTransform.Size = new Vector2(100);
        var face = RectTransform.NewObject("Face", button.Transform).Transform;
        button.Add(new WendalPressedEffect { Content = face, PressedOffset = 8 });
        float HeightAfter(Action gesture)
        {
            gesture();
            // The face's height is read only after a tenth of a second, which gives the effect
            // time to finish its movement.
            host.Pass(0.1);
            return face.LocalPosition.Y;
        }

        Assert.Equal(-8, HeightAfter(() => host.Press(Display.Size / 2)));
        Assert.Equal(0, HeightAfter(host.Release));
        Assert.Equal(-8, HeightAfter(() => host.Press(Display.Size / 2)));
        Assert.Equal(0, HeightAfter(() => host.MoveTo(Vector2.One)));
    });
}
