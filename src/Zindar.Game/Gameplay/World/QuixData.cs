namespace Zindar.Game.Gameplay;

/// <summary>The game's global data: the player's progress, the play mode and the boot scene's switches.</summary>
public sealed class QuixData : QuixSingleton<QuixData>
{
    public static UserPrefs Prefs { get; set; } = new();

    public static GameMode Mode { get; set; }

    /// <summary>Whether props other than coins appear on the road and on the screens.</summary>
    public static bool UseProps { get; set; }

    /// <summary>Whether blocks can be bought before a run.</summary>
    public static bool UseAddTowerProp { get; set; }

    /// <summary>The screen's width over its height at launch.</summary>
    public static float WH { get; private set; } = 1;

    /// <summary>A debug switch: towers do the runner no harm.</summary>
    public static bool invincible { get; set; }

    public override void Init()
    {
        WH = (float)Display.Width / Display.Height;
        Prefs = UserPrefs.Read();
    }
}
