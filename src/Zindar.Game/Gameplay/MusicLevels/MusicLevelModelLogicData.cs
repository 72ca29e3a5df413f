namespace Zindar.Game.Gameplay;

/// <summary>The progress on one level. It is saved as JSON with these names, in this order.</summary>
public sealed class MusicLevelModelLogicData
{
    public MusicLevelLockedStatus LockedStatus { get; set; }

    public bool IsLevelPassed { get; set; }

    public long TopScore { get; set; }

    /// <summary>Some run has raised <see cref="TopScore"/>. Nothing clears it.</summary>
    public bool IsNewRecord { get; set; }

    /// <summary>The best grade, 0 to 3.</summary>
    public int StarNum { get; set; }

    public bool fullCombo { get; set; }
}

public enum MusicLevelLockedStatus
{
    Locked = 0,
    UnlockedNotPlay = 1,
    UnlockedPlayed = 2,
}
