/*
 * Stores a transform, which may be null, and an offset; it moves nothing itself.
 */
namespace Zindar.Game.Framework;

public class WendalPressedEffect : Component
{
    public Transform? Content { get; set; }
    public float PressedOffset { get; set; }
}
