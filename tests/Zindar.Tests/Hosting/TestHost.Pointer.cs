/*
 * Turns gestures into posted pointer events, running a frame after each so that the game handles
 * it before the next.
 */
namespace Zindar.Tests;

public sealed partial class TestHost
{
    public void Press(Vector2 point)
    {
        Pointer.PostDown(point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Pointer.PostMove(point);
        Step();
    }

    public void Release()
    {
        Pointer.PostUp(Pointer.Position);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        // Counting from 1 skips the pressed point and ends exactly on the target: with 10 frames,
        // 0.1 to 1.
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }
}
