/*
 * Checks the text format of PlayerPrefs.txt, when it is written, and what survives damage, failed
 * writes and a restart. Lower-level tests use SaveFile directly on a temporary folder, while the
 * others start the engine on that folder, often twice, so that the second run sees only what the
 * first left on disk. The Written property sets up or reads the raw file around those runs. Values
 * live in memory until a flush, a quit or an app event writes them, so each test must cause a
 * write before it looks at the file.
 */
using System.Globalization;
using System.Text;
using CsCheck;

namespace Zindar.Tests.Framework;

public sealed class SaveFileTests : IDisposable
{
    const string FileName = "PlayerPrefs.txt";

    readonly SaveFolder folder = new();

    string Written
    {
        // Decoding the raw bytes keeps a byte order mark visible as a character, where
        // File.ReadAllText would drop it.
        get => Encoding.UTF8.GetString(File.ReadAllBytes(folder.FileOf(FileName)));
        set => File.WriteAllText(folder.FileOf(FileName), value);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Any_keys_and_texts_survive()
    {
        // These pieces collide with the format itself: separators with and without spaces, the
        // escape character, line ends, a byte order mark and a type name.
        var awkward = Gen.OneOf(";", ":", "\\", " ", " ; ", " : ", "\n", "\r", "\uFEFF", "😀", "System.Int32");
        // The range stops before the surrogates, since half a pair cannot be encoded as UTF-8 and
        // would not come back. The emoji above covers a whole pair.
        var plain = Gen.Char['\0', '\uD7FF'].Select(character => character.ToString());
        var text = Gen.OneOf(awkward, plain).Array[0, 5].Select(pieces => string.Concat(pieces));

        // One thread only, because all samples use the same file.
        Gen.Select(text, text).Array[1, 6].Sample(entries =>
        {
            File.Delete(folder.FileOf(FileName));
            var expected = new Dictionary<string, string>();
            var save = new SaveFile(folder.Path);
            // A key may be drawn twice. Dictionary and save are both overwritten in the same
            // order, so the later value is expected.
            foreach (var (key, value) in entries)
                save.Set(key, expected[key] = value);
            save.Flush();

            var reloaded = new SaveFile(folder.Path);
            Assert.All(expected, entry => Assert.Equal(entry.Value, reloaded.Get(entry.Key, "absent")));
        }, iter: 300, threads: 1);
    }

    /// <summary>
    /// A double has no type name of its own in the file: 1234.5 is stored as System.String, while a
    /// float is stored as System.Single.
    /// </summary>
    [Theory]
    [InlineData(120L, "k : 120 : System.Int64")]
    [InlineData(-7, "k : -7 : System.Int32")]
    [InlineData(true, "k : True : System.Boolean")]
    [InlineData(0.00001f, "k : 1E-05 : System.Single")]
    [InlineData(1234.5, "k : 1234.5 : System.String")]
    [InlineData("", "k :  : System.String")]
    [InlineData(@"a;b:c\", @"k : a\;b\:c\\ : System.String")]
    public void Each_type_has_its_fixed_form_in_any_culture(object value, string expected)
    {
        // A decimal comma would turn 1234.5 into "1234,5" if the number were formatted with the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var save = new SaveFile(folder.Path);
        save.Set("k", value);
        // Neither a null nor a value of an unsupported type leaves an entry, so the expected text
        // holds only "k".
        save.Set("nothing", (string?)null);
        save.Set("unsupported", DateTime.UnixEpoch);
        save.Flush();

        Assert.Equal(expected, Written);
        // The default has the value's own runtime type but is passed as object, so reading must go
        // by the default itself. This is how the text "1234.5" comes back as a double.
        var blank = value is string ? "absent" : Activator.CreateInstance(value.GetType());
        Assert.Equal(value, new SaveFile(folder.Path).Get("k", blank));
    }

    [Fact]
    public void Damaged_entries_are_skipped_and_a_copy_of_the_file_is_kept()
    {
        // Three entries are unusable: "half" has no type, "b" is no number and "c" has an
        // unsupported type. Of the two entries for "a" the first counts, the extra field of "d" is
        // ignored, and "true" is written back as "True".
        var damaged = Written = "a : 1 : System.Int32 ; half : 2 ; b : x : System.Int32 ; c : 1 : System.Guid ; "
            + "a : 9 : System.Int32 ; d : 4 : System.Int64 : extra ; e : true : System.Boolean\r\n";

        Play.Engine(folder, static host =>
        {
            Assert.DoesNotContain(["half", "b", "c"], AdvancedPlayerPrefs.HasKey);
            Assert.Contains("Unsupported type: System.Guid", host.LogLines);
            // An object given as a StringBuilder is stored as its text, under System.String.
            AdvancedPlayerPrefs.Save("f", new StringBuilder("new"));
            host.Quit();
        });

        Assert.Equal(
            "a : 1 : System.Int32 ; d : 4 : System.Int64 ; e : True : System.Boolean ; f : new : System.String",
            Written);
        Assert.Equal(damaged, File.ReadAllText(folder.FileOf(FileName + ".damaged")));
    }

    [Fact]
    public void Reading_changes_the_file_only_by_adding_a_missing_keys_default()
    {
        // The line end at the close reveals a rewrite, because the file is written without one.
        var original = Written = "coins : 5 : System.Int32\n";
        var save = new SaveFile(folder.Path);

        Assert.Equal((5, "5"), (save.Get("coins", 0), save.Get("coins", "")));
        // A stored value is converted to the type of the default asked for: the int 5 is also "5",
        // 5L and true.
        Assert.Equal((5L, true), (save.Get("coins", 9L), save.Get("coins", true)));
        // A null default is not stored, so the flush below still has nothing to write.
        Assert.Null(save.Get<string?>("name", null));
        save.Flush();
        Assert.Equal(original, Written);

        // A missing key takes its default into the save, and this alone makes the next flush write
        // the file.
        Assert.Equal(3L, save.Get("best", 3L));
        save.Flush();
        Assert.Equal("coins : 5 : System.Int32 ; best : 3 : System.Int64", Written);
    }

    /// <summary>The game's own save file, which an earlier version wrote with copies of the key-value store.</summary>
    [Theory]
    [InlineData("coins : 5 : System.Int32")]
    [InlineData("coins : 5 : System.Int32 ; kSettingsCopies : True : System.Boolean ; kSettingsCopy_PlayerAddTowerPropNum : 2 : System.Int32")]
    public void A_run_that_only_reads_writes_nothing_and_old_copies_go_with_the_next_write(string old)
    {
        Written = old;
        var store = folder.FileOf(KeyValueStore.FileName);
        // The store says 7 where the old copy says 2, so the 7 read below shows that the store's
        // value wins.
        File.WriteAllText(store, "[\"PlayerAddTowerPropNum\",\"int\",\"7\"]\n");
        Play.Engine(folder, static host =>
        {
            // The step of the launch that reads the old copies.
            PurchaseRecords.Complete();
            Assert.Equal((5, 7), (AdvancedPlayerPrefs.GetValue("coins", 0), AddTowerPropHolder.Instance.Propnum));
            host.Quit();
        });
        Assert.Equal(old, Written);
        Assert.Equal("[\"PlayerAddTowerPropNum\",\"int\",\"7\"]\n", File.ReadAllText(store));

        // The second run changes a value, and the write this causes also drops the two kSettings
        // entries.
        Play.Engine(folder, static host =>
        {
            PurchaseRecords.Complete();
            AdvancedPlayerPrefs.Save("coins", 6);
            host.Quit();
        });
        Assert.Equal("coins : 6 : System.Int32", Written);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_fails_keeps_the_previous_save_and_is_tried_again(bool diskIsFull)
    {
        var original = Written = "coins : 5 : System.Int32";
        var temporary = folder.FileOf(FileName + ".tmp");
        // The write fails in one of two ways: the disk is full, or a folder occupies the path of
        // the temporary file.
        using var fullDisk = diskIsFull ? new Blocker(BlockerKind.FullDisk, folder.FileOf(FileName)) : null;
        var obstacle = diskIsFull ? null : Directory.CreateDirectory(temporary);

        Play.Engine(folder, host =>
        {
            AdvancedPlayerPrefs.Save("coins", 6);
            AdvancedPlayerPrefs.Flush();
            Assert.Equal(original, File.ReadAllText(SaveFile.Shared.FilePath));
            Assert.Contains(host.LogLines, line => line.Contains(SaveFile.Shared.FilePath));

            obstacle?.Delete();
            fullDisk?.Lift();
            // Nothing is saved anew before this flush, so the 6 can reach the file only if the
            // failed write left it pending.
            AdvancedPlayerPrefs.Flush();
        });

        Assert.Equal("coins : 6 : System.Int32", Written);
        Assert.False(Path.Exists(temporary));
    }

    [Fact]
    public void A_write_that_fails_at_the_rename_loses_nothing_and_is_tried_again() => Play.Engine(static host =>
    {
        // No file can be renamed over a folder, whoever runs the test.
        var file = SaveFile.Shared.FilePath;
        Directory.CreateDirectory(file);
        AdvancedPlayerPrefs.Save("coins", 5);
        AdvancedPlayerPrefs.Flush();
        Assert.Contains(host.LogLines, line => line.StartsWith($"Could not write {file}"));
        Assert.False(Path.Exists(file + ".tmp"));

        Directory.Delete(file);
        AdvancedPlayerPrefs.Flush();

        // Here the new file vanishes just before it is renamed over a good save.
        if (!OperatingSystem.IsWindows())
            Assert.Throws<FileNotFoundException>(() => AtomicFile.Write(file, _ => File.Delete(file + ".tmp")));
        // The failed replacement must leave the earlier good file as it was.
        Assert.Equal(5, new SaveFile(App.DataFolder).Get("coins", 0));
    });

    [Fact]
    public void The_file_is_written_on_pause_and_on_regained_focus_only() => Play.Engine(static host =>
    {
        bool Writes(Action appEvent)
        {
            // With the file deleted first, its existence afterwards proves that this very event
            // wrote it.
            File.Delete(SaveFile.Shared.FilePath);
            appEvent();
            return File.Exists(SaveFile.Shared.FilePath);
        }

        AdvancedPlayerPrefs.Save("coins", 1);
        Scene.Register("Other", () => { });
        host.Boot("Other");

        Assert.False(Writes(() => GameLoop.SetFocused(false)));
        Assert.True(Writes(() => GameLoop.SetFocused(true)));
        // No value has changed since the write on regained focus, yet pausing writes the file
        // again.
        Assert.True(Writes(() => GameLoop.SetPaused(true)));
        Assert.False(Writes(() => GameLoop.SetPaused(false)));
    });

    [Fact]
    public void Both_stores_outlive_a_crash_once_written_to_disk()
    {
        Play.Engine(folder, static _ =>
        {
            DataSaver.Save("best", 70L);
            VibrationControl.SaveVibrationStatus(false);
            SavedData.WriteToDisk();
            // This comes after the last write and the run ends without Quit, so the next run finds
            // 70 and not 80.
            DataSaver.Save("best", 80L);
        });

        Play.Engine(folder, static host =>
        {
            Assert.Equal(70, AdvancedPlayerPrefs.GetValue("best", 0L));
            // The switch was stored as off, so this haptic is dropped and only the one after
            // switching on is recorded.
            VibrationControl.Haptic(HapticPattern.Warning);
            VibrationControl.SaveVibrationStatus(true);
            VibrationControl.Haptic(HapticPattern.Success);
            Assert.Equal([HapticPattern.Success], host.Vibrations);
        });
    }

    [Fact]
    public void Common_data_is_written_at_once_and_scene_data_is_kept_apart()
    {
        Play.Engine(folder, static host =>
        {
            Scene.Register("Main", () => { });
            host.Boot("Main");
            // Data that is not common gets the scene name in its key, here "ambry_coins_Main", so
            // plain "coins" is not found later.
            new PlayPrefsSaver().SaveToCache("coins", 4, isCommonData: false);
            CommonDataManager.Instance.SaveValue("on", true);
            CommonDataManager.Instance.SaveValue("long", long.MaxValue);
            CommonDataManager.Instance.SaveValue("double", 0.25);
        });

        // The first run called neither a flush nor Quit, so whatever is found here was written
        // when it was saved.
        Play.Engine(folder, static _ =>
        {
            var data = CommonDataManager.Instance;
            Assert.Equal((-1, 4), (data.GetValue("coins", -1), data.GetValue("ambry_coins_Main", -1)));
            Assert.Equal((true, 1), (data.GetValue("on", false), data.GetValue("on", 0)));
            // The largest long would lose digits if it passed through a double on its way.
            Assert.Equal((long.MaxValue, 0.25), (data.GetValue("long", 0L), data.GetValue("double", 0.0)));
            Assert.Equal(7, data.GetValue("none", 7L));
        });
    }

    [Fact]
    public void Text_is_encrypted_as_other_programs_do_it()
    {
        const string Key = "0123456789abcdef";
        // A fixed result pins the cipher settings and the text encoding. A round trip alone would
        // still pass if both directions changed together.
        const string Encrypted = "Qe/GVK2pkltWEK0hYXHxqA==";

        Assert.Equal(Encrypted, AESCrytography.AESEncrypt("塔 tower", Key));
        Assert.Equal("塔 tower", AESCrytography.AESDecrypt(Encrypted, Key));
        Assert.Equal("", AESCrytography.AESEncrypt("", "no key"));
    }
}
