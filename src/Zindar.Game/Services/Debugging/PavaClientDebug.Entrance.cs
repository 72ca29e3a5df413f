/*
 * Does two things in each frame: it watches for the hidden gesture that reveals the entrance
 * button, and it counts frames to show the frame rate on that button. Both carry their state from
 * frame to frame in the fields below.
 */
namespace Zindar.Game.Services;

public sealed partial class PavaClientDebug
{
    // The hidden gesture: three fingers tap together five times. Nobody does that while playing.
    const int GestureFingers = 3;
    const int GestureTaps = 5;
    const float LongestTapInterval = 0.6f;

    const float FrameRateInterval = 0.8f;

    bool fingersWereDown;
    int tapCount;
    float lastTapTime;
    float lastFrameRateUpdateTime;
    int framesSinceLastFrameRateUpdate;

    protected override void Update()
    {
        WatchForGesture();
        CountFrame();
    }

    void WatchForGesture()
    {
        bool fingersAreDown = Pointer.TouchCount == GestureFingers;
        // Counts a tap only in the frame where the third finger lands; holding the fingers down
        // adds nothing.
        if (fingersAreDown && !fingersWereDown)
        {
            // A tap 0.5 seconds after the last one adds to the count, while one after 0.7 seconds
            // starts again at 1.
            tapCount = Time.UnscaledNow - lastTapTime <= LongestTapInterval ? tapCount + 1 : 1;
            lastTapTime = Time.UnscaledNow;
            Log.Info("touch " + tapCount);
            if (tapCount >= GestureTaps)
                Reveal();
        }
        // Must come after the test above, which needs the state of the previous frame.
        fingersWereDown = fingersAreDown;
    }

    void CountFrame()
    {
        framesSinceLastFrameRateUpdate++;
        float seconds = Time.Now - lastFrameRateUpdateTime;
        if (seconds < FrameRateInterval)
            return;

        // 48 frames in 0.8 seconds show as "Debug-60". The early return above also keeps the
        // divisor from being zero.
        debugEntranceText.ShowNumber((long)MathF.Round(framesSinceLastFrameRateUpdate / seconds), prefix: "Debug-");
        lastFrameRateUpdateTime = Time.Now;
        framesSinceLastFrameRateUpdate = 0;
    }
}
