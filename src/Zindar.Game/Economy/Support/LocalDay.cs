namespace Zindar.Game.Economy;

/// <summary>The calendar day on the player's clock, which the bonus and the missions follow.</summary>
static class LocalDay
{
    public static DateTime Now => Time.Clock.GetLocalNow().DateTime;

    /// <summary>The time until midnight, as in "11:00:00".</summary>
    public static string TimeLeft => TimeUtils.GetTimeFormat((int)(Now.Date.AddDays(1) - Now).TotalSeconds);
}
