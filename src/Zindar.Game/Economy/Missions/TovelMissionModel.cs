namespace Zindar.Game.Economy;

public enum TovelMissionEvent { None, HitStack, CollectGem, CompleteLevel, GetScore }

/// <summary>A mission as it is authored.</summary>
public sealed record TovelMissionModel
{
    /// <summary>The colour of the hits that count; <see cref="ColType.None"/> for all.</summary>
    public ColType stack_color = ColType.None;

    public bool success_without_revive;

    /// <summary>Makes a score mission count broken records instead of setting a score to reach.</summary>
    public bool break_records;

    /// <summary>Also part of the mission's saved keys.</summary>
    public string desc = "";

    /// <summary>The value to reach.</summary>
    public int condition;

    /// <summary>Coins. It follows from the difficulty when a day's missions are built.</summary>
    public int reward;

    /// <summary>1, 2 or 3.</summary>
    public int difficulty;

    public TovelMissionEvent event_type;

    internal bool HasScoreTarget => event_type == TovelMissionEvent.GetScore && !break_records;
}

/// <summary>The missions of one day.</summary>
public sealed class TovelDailyMissionModel
{
    public List<TovelMissionModel> dailyMissions = [];
}
