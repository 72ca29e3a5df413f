namespace Zindar.Game.Screens;

/// <summary>The twin of <see cref="TovelProgressView"/> for the music theme, which keeps its template's pictures.</summary>
public sealed class TovelMusicProgressView : LevelProgressBar;
