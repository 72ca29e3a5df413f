/*
 * Turns game events into progress, with one class for each kind of mission. ShouldHandleEvent
 * filters by the event's type and the mission's own settings, and HandleEvent passes the step to
 * Advance. HandleEvent does not check again, so it must run only for events that the filter let
 * through.
 */
namespace Zindar.Game.Economy;

/// <summary>Counts the blocks of the towers that were hit.</summary>
public sealed class TovelMissionControl_Zone1(TovelMissionModel model) : TovelMissionControl(model)
{
    /// <summary>
    /// A mission with the colour None counts blocks of any colour; another counts only its own.
    /// </summary>
    protected override bool ShouldHandleEvent(TovelMissionEventInfo eventInfo) =>
        eventInfo.event_type == TovelMissionEvent.HitStack
        && (missionModel.stack_color == ColType.None || missionModel.stack_color == eventInfo.event_stack_color);

    protected override void HandleEvent(TovelMissionEventInfo eventInfo) => Advance(eventInfo.event_stack_count);
}

/// <summary>Counts the coins picked up.</summary>
public sealed class TovelMissionControl_Zone2(TovelMissionModel model) : TovelMissionControl(model)
{
    protected override bool ShouldHandleEvent(TovelMissionEventInfo eventInfo) =>
        eventInfo.event_type == TovelMissionEvent.CollectGem;

    protected override void HandleEvent(TovelMissionEventInfo eventInfo) => Advance(eventInfo.event_gems_count);
}

/// <summary>Counts the levels cleared.</summary>
public sealed class TovelMissionControl_Zone3(TovelMissionModel model) : TovelMissionControl(model)
{
    /// <summary>
    /// Levels cleared with a revive count too, unless the mission asks for none.
    /// </summary>
    protected override bool ShouldHandleEvent(TovelMissionEventInfo eventInfo) =>
        eventInfo.event_type == TovelMissionEvent.CompleteLevel
        && (!missionModel.success_without_revive || eventInfo.event_success_without_revive);

    protected override void HandleEvent(TovelMissionEventInfo eventInfo) => Advance(1);
}

/// <summary>Counts broken records, or follows the best score towards its target.</summary>
public sealed class TovelMissionControl_Zone4(TovelMissionModel model) : TovelMissionControl(model)
{
    /// <summary>
    /// When following the best score, a score equal to or below the one achieved is dropped, which
    /// keeps the step in HandleEvent above zero.
    /// </summary>
    protected override bool ShouldHandleEvent(TovelMissionEventInfo eventInfo) =>
        eventInfo.event_type == TovelMissionEvent.GetScore
        && (missionModel.break_records ? eventInfo.event_break_records : eventInfo.event_reach_score > mAchievedValue);

    protected override void HandleEvent(TovelMissionEventInfo eventInfo)
    {
        if (missionModel.break_records)
        {
            Advance(1);
            return;
        }

        // Only the latest step is animated.
        mIncreaedValue = 0;
        // Advance takes a step and not a total: with 50 achieved, a score of 80 passes 30.
        Advance(eventInfo.event_reach_score - mAchievedValue);
    }
}
