using System.Globalization;

namespace Zindar.Tests.Engine;

public class KeyValueStoreTests
{
    [Fact]
    public void Values_keep_their_types_over_a_restart()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static host =>
        {
            KeyValueStore.SetInt("level", -3);
            KeyValueStore.SetFloat("volume", 0.1f);
            KeyValueStore.SetString("a\n\"key\"", "{\"名\":1}\n");
            host.Quit();
        });
        Play.Engine(save, static _ =>
        {
            Assert.Equal((-3, 0.1f), (KeyValueStore.GetInt("level"), KeyValueStore.GetFloat("volume")));
            Assert.Equal("{\"名\":1}\n", KeyValueStore.GetString("a\n\"key\""));
            Assert.Equal("none", KeyValueStore.GetString("level", "none"));
        });
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_its_readable_lines_are_kept()
    {
        const string Damaged = "[\"a\",\"int\",\"1\"]\n[\"b\",\"int\",\"x\"]\n\0\0\n[\"c\",\"int\",\"3\"]\n[\"d\",\"te";
        using var save = new SaveFolder();
        File.WriteAllText(save.FileOf(KeyValueStore.FileName), Damaged);

        Play.Engine(save, static host =>
        {
            Assert.Equal([1, 0, 3], "abc".Select(key => KeyValueStore.GetInt(key.ToString())));
            host.Quit();
        });

        Assert.Equal(Damaged, File.ReadAllText(save.FileOf(KeyValueStore.FileName + ".damaged")));
    }

    /// <summary>An integer too wide for 32 bits reads as the nearest that they hold, and is told as damage.</summary>
    [Fact]
    public void An_integer_too_wide_reads_as_the_nearest_and_is_kept_aside()
    {
        const string Wide = "[\"a\",\"int\",\"3000000000\"]\n[\"b\",\"int\",\"-99999999999999999999\"]\n[\"c\",\"int\",\"+7\"]\n";
        using var save = new SaveFolder();
        File.WriteAllText(save.FileOf(KeyValueStore.FileName), Wide);

        Play.Engine(save, static host =>
        {
            Assert.Equal([int.MaxValue, int.MinValue, 7], "abc".Select(key => KeyValueStore.GetInt(key.ToString())));
            Assert.Equal(0, KeyValueStore.GetInt("d"));
            host.Quit();
        });

        Assert.Equal(Wide, File.ReadAllText(save.FileOf(KeyValueStore.FileName + ".damaged")));
        var log = File.ReadAllText(save.FileOf(CrashLog.FileName));
        Assert.Contains($"Changed a in {save.FileOf(KeyValueStore.FileName)} from 3000000000 (int) to 2147483647", log);
        Assert.Contains("Changed b in", log);
        Assert.DoesNotContain("Changed c in", log);
        Assert.Contains("[\"a\",\"int\",\"2147483647\"]", File.ReadAllText(save.FileOf(KeyValueStore.FileName)));
    }

    /// <summary>
    /// What only a hand writes: a value of another type than its reader's, or a key on two lines. Each is told as damage,
    /// and read as the number that it holds, the first line, or the fallback.
    /// </summary>
    [Theory]
    [InlineData("[\"k\",\"text\",\"7\"]", "int", "7", "from 7 (System.String) to 7: a value of System.Int32 is stored as System.String")]
    [InlineData("[\"k\",\"text\",\"99999999999\"]", "int", "2147483647", "from 99999999999 (System.String) to 2147483647")]
    [InlineData("[\"k\",\"text\",\"seven\"]", "int", "-1", "from seven (System.String) to -1")]
    [InlineData("[\"k\",\"float\",\"4\"]", "int", "4", "from 4 (System.Single) to 4")]
    [InlineData("[\"k\",\"float\",\"0.5\"]", "int", "-1", "from 0.5 (System.Single) to -1")]
    [InlineData("[\"k\",\"int\",\"3\"]", "float", "3", "from 3 (System.Int32) to 3: a value of System.Single is stored as System.Int32")]
    [InlineData("[\"k\",\"text\",\"0.25\"]", "float", "0.25", "from 0.25 (System.String) to 0.25")]
    [InlineData("[\"k\",\"int\",\"5\"]", "text", "none", "from 5 (System.Int32) to none: a value of System.String is stored as System.Int32")]
    [InlineData("[\"k\",\"int\",\"5\"]\n[\"k\",\"int\",\"9\"]", "int", "5", null)]
    [InlineData("[\"k\",\"int\",\"5\"]", "int", "5", null)]
    public void A_value_that_only_a_hand_writes_is_read_as_far_as_it_can_be_and_told(string lines, string type, string read, string? told)
    {
        using var save = new SaveFolder();
        File.WriteAllText(save.FileOf(KeyValueStore.FileName), lines + "\n");

        Play.Engine(save, host =>
        {
            Assert.Equal(read, type switch
            {
                "int" => KeyValueStore.GetInt("k", -1).ToString(CultureInfo.InvariantCulture),
                "float" => KeyValueStore.GetFloat("k", -1).ToString(CultureInfo.InvariantCulture),
                _ => KeyValueStore.GetString("k", "none"),
            });
            host.Quit();
        });

        var isDamage = told is not null || lines.Contains('\n');
        Assert.Equal(isDamage, File.Exists(save.FileOf(KeyValueStore.FileName + ".damaged")));
        var log = save.FileOf(CrashLog.FileName);
        if (told is not null)
            Assert.Contains($"Changed k in {save.FileOf(KeyValueStore.FileName)} {told}", File.ReadAllText(log));
        Assert.Equal(isDamage ? [$"[\"k\",\"{(told is null ? "int" : type)}\",\"{read}\"]"] : [lines],
            File.ReadAllLines(save.FileOf(KeyValueStore.FileName)));
    }

    [Fact]
    public void A_write_that_breaks_in_the_middle_leaves_the_old_file()
    {
        using var save = new SaveFolder();
        var file = save.FileOf("save");
        File.WriteAllText(file, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(file, stream =>
        {
            stream.Write("ne"u8);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal("old", File.ReadAllText(file));
    }
}
