using System.Globalization;
using System.Text;

namespace Zindar.Game.Framework;

// Reading and writing the table.
public partial class GameAnimationThanslator
{
    const string Header = "name,type,end_value,start_time,duration,repeat_times,ease";
    const string Captions = "名称,动画类型,目标值,开始时间,时长,重复次数,曲线";

    /// <summary>The last read failed, so the clips are not the whole table and must not replace it.</summary>
    bool isPartlyRead;

    string TableFile => mResoucesFolderPath + mCSVDataPath + ".csv";

    /// <summary>A missing file means no clips. A malformed row throws, and leaves the clips before it.</summary>
    public void ReadAnimationFromDescFile()
    {
        mAnimationClipsList = [];
        isPartlyRead = true;
        if (File.Exists(TableFile))
        {
            foreach (var record in new CSVLoader().LoadCSV(mCSVDataPath).Records)
                mAnimationClipsList.Add(ClipOf(record));
        }

        isPartlyRead = false;
    }

    /// <summary>Writes nothing without clips, or after a read that failed.</summary>
    public void SaveAnimationDescToFile()
    {
        if (mAnimationClipsList.Count == 0 || isPartlyRead)
            return;

        string[] lines = [Header, Captions, .. mAnimationClipsList.Select(RowOf), ""];
        AtomicFile.Write(TableFile, file => file.Write(Encoding.UTF8.GetBytes(string.Join(Environment.NewLine, lines))));

        // Or the next read would bring back the table as it was first loaded.
        if (Resources.Load<TextAsset>(mCSVDataPath) is { } stale)
            Resources.Unload(stale);
    }

    static GameAnimationClipModel ClipOf(CSVRecord record) => new()
    {
        name = record.GetField("name"),
        type = ParseName<GameAnimationType>(record.GetField("type")),
        end_value = record.GetField("end_value") ?? "",
        start_time = ParseFloat(record.GetField("start_time") ?? "0"),
        duration = ParseFloat(record.GetField("duration") ?? "0"),
        repeat_times = int.Parse(record.GetField("repeat_times") ?? "0", CultureInfo.InvariantCulture),
        ease = ParseName<Ease>(record.GetField("ease")),
    };

    static string RowOf(GameAnimationClipModel clip) => FormattableString.Invariant(
        $"{clip.name},{clip.type},{clip.end_value},{clip.start_time},{clip.duration},{clip.repeat_times},{clip.ease}");

    static float ParseFloat(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static T ParseName<T>(string? text) where T : struct, Enum => text is null ? default : Enum.Parse<T>(text);
}
