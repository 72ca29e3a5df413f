using static System.FormattableString;

namespace Zindar.Game.Screens;

/// <summary>What the displays and result screens show and report about the current or the last run.</summary>
static class RunFacts
{
    public static int Level => QuixData.Prefs.Level;

    /// <summary>The level as the event logger's values name it.</summary>
    public static string LevelTag => Invariant($"level_{Level}");

    public static bool IsEndless => QuixData.Mode == GameMode.Endless;

    public static MusicScoreModel Song => MusicZindarScoreManager.Instance.CurrentScoreModel;

    /// <summary>How far the runner is along the whole road, from 0 to 1.</summary>
    public static float RoadProgress => LevelZindar.splineController is { Length: > 0 } road ? road.Position / road.Length : 0;

    /// <summary>0 at the level's start line and 1 at its end line.</summary>
    public static float SongProgress =>
        LevelZindar.current is { data: { } data } level && LevelZindar.splineController is { Length: > 0 } road
            ? (level.CurrentPosition - data.startPosition * road.Length) / (data.endPosition - data.startPosition) / road.Length
            : 0;
}
