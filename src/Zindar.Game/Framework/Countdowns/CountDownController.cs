using System.Globalization;

namespace Zindar.Game.Framework;

/// <summary>Counts down in game time in the text on its own object. Disabled, it holds its place.</summary>
public class CountDownController : SecondCounter
{
    /// <summary>Takes hours, minutes and seconds.</summary>
    public string _TimeFormat = "Ends in {0}:{1}:{2}";

    public VoidDelegate? OnCountDownFinish;

    Text? text;

    public delegate void VoidDelegate();

    protected override Wait OneSecond => QuixYield.Second1;

    protected override Action? FinishHandler => OnCountDownFinish is { } finish ? finish.Invoke : null;

    /// <summary>Before the component has started, or while its text is hidden, the count waits.</summary>
    public void StartCountDown(long countdown)
    {
        StopRoutines();
        lastSecond = countdown;
        if (text is { IsRunning: true })
            Resume();
    }

    public void ShowTimeText(long second) => text?.Value = string.Format(
        CultureInfo.InvariantCulture, _TimeFormat, TwoDigits(second / 3600), TwoDigits(second / 60 % 60), TwoDigits(second % 60));

    protected override void Report(long second) => ShowTimeText(second);

    protected override void OnEnable() => Resume();

    protected override void Start()
    {
        text = Get<Text>();
        Resume();
    }

    protected override void OnDisable() => StopRoutines();

    static string TwoDigits(long value) => value.ToString("D2", CultureInfo.InvariantCulture);
}
