namespace Zindar.Game.Gameplay;

/// <summary>A row of the song table.</summary>
public sealed class MusicModel
{
    public const string s_FileRootPath = "Sounds/";

    public int ID { get; init; }

    /// <summary>The title, as the screens show it.</summary>
    public string MusicName { get; init; } = "";

    public string FileName { get; init; } = "";

    /// <summary>Which of the music roads, and which theme, the song is played on.</summary>
    public int Type { get; init; }

    public string FilePath => s_FileRootPath + FileName;

    public string LevelDataPath => $"LevelZindar/LevelDatas/LevelZindar_{MusicName.Trim()}";

    public string ClipPath => s_FileRootPath + MusicName.Trim();
}
