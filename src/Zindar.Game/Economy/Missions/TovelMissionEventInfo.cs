namespace Zindar.Game.Economy;

/// <summary>Something that happened in play, as the missions would hear of it.</summary>
public sealed class TovelMissionEventInfo
{
    public ColType event_stack_color = ColType.None;
    public int event_stack_count;
    public int event_gems_count;
    public bool event_success_without_revive;
    public bool event_break_records;
    public int event_reach_score;
    public TovelMissionEvent event_type;
}
