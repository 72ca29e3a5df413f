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
