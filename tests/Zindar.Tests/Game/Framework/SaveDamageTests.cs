namespace Zindar.Tests.Framework;

/// <summary>A save damaged in part is told as one that could not be used at all is.</summary>
public class SaveDamageTests
{
    const string Toast = "Saved progress could not be read:\npartly damaged";

    /// <param name="content">The file, of which only the last entry is damaged.</param>
    /// <param name="read">The readable setting, or the one damaged, as the game finds it: the damaged one at its default.</param>
    [Theory]
    [InlineData("PlayerPrefs.txt", "kClaimedBonusDaysCount : 2 : System.Int32 ; mZindarCurrentCoinsLocalKey : 40 : System.Int46", "claims 2")]
    [InlineData(KeyValueStore.FileName, "[\"MusicAudioActive\",\"int\",\"0\"]\n[\"SoundAudioVolume\",\"float\",\"0.3\"\n", "music off")]
    [InlineData(KeyValueStore.FileName, "[\"MusicAudioVolume\",\"float\",\"NaN\"]\n", "volume 1")]
    [InlineData(KeyValueStore.FileName, "[\"MusicAudioVolume\",\"float\",\"1e400\"]\n", "volume 1")]
    [InlineData(KeyValueStore.FileName, "[\"MusicAudioVolume\",\"float\",\"-Infinity\"]\n", "volume 1")]
    public void A_save_damaged_in_part_is_told_and_kept_aside_and_its_readable_part_is_used(string name, string content, string read)
    {
        using var save = new SaveFolder();
        File.WriteAllText(save.FileOf(name), content);
        Play.Fresh(save, game =>
        {
            game.Until(() => game.Sees(Toast), within: 5);
            var found = read.Split(' ')[0] switch
            {
                "claims" => $"claims {AdvancedPlayerPrefs.GetValue("kClaimedBonusDaysCount", 0)}",
                "music" => QuixAudioManager.Instance.MusicAudioActive ? "music on" : "music off",
                _ => FormattableString.Invariant($"volume {QuixAudioManager.Instance.MusicAudioVolume}"),
            };
            Assert.Equal(read, found);
            game.Quit();
        });

        Assert.Equal(content, File.ReadAllText(save.FileOf(name + ".damaged")));
        Assert.Contains($"Could not read {save.FileOf(name)}: partly damaged.", File.ReadAllText(save.FileOf(CrashLog.FileName)));
        Assert.DoesNotContain("Infinity", File.ReadAllText(save.FileOf(KeyValueStore.FileName)));
        Assert.DoesNotContain("NaN", File.ReadAllText(save.FileOf(KeyValueStore.FileName)));
    }
}
