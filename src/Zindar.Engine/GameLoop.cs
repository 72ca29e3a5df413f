using Zindar.Engine.Network;

namespace Zindar.Engine;

/// <summary>What a host (the window, or a test) drives: start once, step every frame, quit once.</summary>
public static class GameLoop
{
    public static void Start(HostEnvironment host)
    {
        App.Host = host;
        MainThread.Claim();
        KeyValueStore.Load();
    }

    /// <summary>Runs one frame. While the app is paused only real time passes.</summary>
    /// <param name="elapsed">Real seconds since the previous step.</param>
    public static void Step(double elapsed)
    {
        if (App.IsPaused)
        {
            Time.PassIdle(elapsed);
            return;
        }

        Time.Advance(elapsed);
        SoundMixer.BeginFrame();
        Scene.LoadRequested();
        MainThread.RunPosted();
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Lifecycle.StartPending();
        UiEvents.Dispatch();

        while (Time.BeginFixedStep())
        {
            Lifecycle.FixedUpdate();
            Routine.ResumeAll(ResumePoint.FixedStep);
        }

        Lifecycle.Update();
        Routine.ResumeAll(ResumePoint.Frame);
        TimedCall.RunDue();
        Tweens.Step();

        // What was made during this frame starts before it is first drawn.
        Lifecycle.StartPending();
        Lifecycle.LateUpdate();
        Routine.ResumeAll(ResumePoint.EndOfFrame);
        Lifecycle.DestroyDoomed();
        SoundMixer.Publish();
    }

    /// <summary>The app went to the background or came back. Going there writes the key-value store.</summary>
    public static void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
            return;

        App.IsPaused = paused;
        Lifecycle.Broadcast(component => component.TellPause(paused));
        App.RaisePauseChanged();
        SoundMixer.Publish();
        if (paused)
            KeyValueStore.Save();
    }

    public static void SetFocused(bool focused)
    {
        if (App.HasFocus == focused)
            return;

        App.HasFocus = focused;
        Lifecycle.Broadcast(component => component.TellFocus(focused));
    }

    /// <summary>A pause followed by a quit, so that everything is saved.</summary>
    public static void Quit()
    {
        SetPaused(true);
        Lifecycle.Broadcast(component => component.TellQuit());
        App.RaiseQuitting();
        KeyValueStore.Save();
    }

    /// <summary>
    /// After <see cref="Quit"/>: handles the replies that a close waits for (<see cref="HttpCall.CloseWaits"/>), and
    /// whatever was posted before them, as they come, until none is left or the time is up; then saves what they changed.
    /// No frame runs meanwhile.
    /// </summary>
    /// <param name="patience">Real time; none handles only what has come already.</param>
    /// <returns>Whether every one was handled.</returns>
    public static bool HearReplies(TimeSpan patience)
    {
        if (Http.AwaitedReplies == 0)
            return true;

        var heard = MainThread.RunPostedUntil(() => Http.AwaitedReplies == 0, patience);
        KeyValueStore.Save();
        return heard;
    }
}
