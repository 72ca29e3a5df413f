/*
 * Starts the real program as a child process in surroundings it cannot play in, and checks what it
 * says and how it exits. The refusals go through AssertRefused, which wants exit code 1 and a
 * single line of errors holding the reason. Tests that need files make their own save folders, so
 * that they can also check that a refused start left nothing behind or changed nothing.
 */
namespace Zindar.Tests.Desktop;

public class SurroundingsTests
{
    [Theory]
    [InlineData("--help", "--DataDir")]
    [InlineData("--version", "Zindar 1.")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        // No display setting is passed, so an answer that needed a window would fail here.
        var outcome = ChildProcess.Run(RealWindow.Program, [option]);

        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains(answer, outcome.Output);
    }

    [Theory]
    [InlineData("--Sceen Play", "unknown option \"--Sceen\"")]
    [InlineData("Play", "unknown option \"Play\"")]
    [InlineData("--Scene", "needs a value")]
    [InlineData("--Scene Nowhere", "no scene \"Nowhere\"")]
    [InlineData("--ServerUrl https://api.example", "needs a SigningSalt")]
    [InlineData("--CollectorUrl http://events.example", "CollectorUrl must be an https")]
    [InlineData("--CollectorKey short", "CollectorKey must be")]
    [InlineData("--RemoteConfig missing", "RemoteConfig cannot be read")]
    public void A_mistaken_command_line_is_refused_before_anything_is_written(string arguments, string reason)
    {
        using var save = new SaveFolder();

        // The folder goes first and the case's words last, so a lone "--Scene" ends the command
        // line and has no value to take. The split is at each space, so no argument in a case may
        // hold one.
        AssertRefused(reason, ["--DataDir", save.Path, .. arguments.Split(' ')]);
        Assert.Empty(Directory.GetFileSystemEntries(save.Path));
    }

    [Fact]
    public void The_command_line_wins_over_the_environment()
    {
        // This first run shows that the variable is read at all; without it, the second would also
        // pass if the environment were ignored.
        AssertRefused("no scene \"Inherited\"", [], "ZINDAR_SCENE=Inherited");
        AssertRefused("no scene \"Typed\"", ["--scene=Typed"], "ZINDAR_SCENE=Inherited");
    }

    [Theory]
    [InlineData("--DataDir=")]
    [InlineData("--DataDir", "")]
    [InlineData("--DataDir", " ")]
    public void An_empty_data_folder_is_refused_rather_than_taken_for_the_default(params string[] arguments)
    {
        AssertRefused("DataDir is empty", arguments);
        // An empty variable must be refused too, not treated as unset. This run does not depend on
        // the case's arguments.
        AssertRefused("DataDir is empty", [], "ZINDAR_DataDir=");
    }

    /// <summary>The settings file beside the program is read before any window, and nothing there may hold the start.</summary>
    [Theory]
    [InlineData(BlockerKind.Pipe, "appsettings.json cannot be read: not a regular file")]
    [InlineData(BlockerKind.Device, "appsettings.json cannot be read: not a regular file")]
    [InlineData(BlockerKind.Huge, "appsettings.json cannot be read: file too large")]
    [InlineData(BlockerKind.BrokenLink, "appsettings.json cannot be read")]
    public void A_settings_file_that_is_no_file_is_refused_at_once(BlockerKind kind, string reason)
    {
        using var copy = new SaveFolder();
        var folder = Path.GetDirectoryName(RealWindow.Program)!;
        // The settings file is looked for beside the program, so the blocker needs a program
        // folder of this test's own.
        var program = Path.Combine(copy.Path, "program");
        // Linked, not copied, where the disk allows; and the program's own folder is shared by every test.
        if (ChildProcess.Run("cp", ["-al", folder, program]).ExitCode != 0)
            ChildProcess.Run("cp", ["-a", folder, program]).AssertClean();
        using var blocker = new Blocker(kind, Path.Combine(program, "appsettings.json"));

        AssertRefused(Path.Combine(program, Path.GetFileName(RealWindow.Program)), reason, ["--DataDir", copy.FileOf("data")], []);
        // The refusal must come before the data folder is created.
        Assert.False(Path.Exists(copy.FileOf("data")));
    }

    /// <summary>
    /// What is wrong with a data folder is told as the player would put it, with what they can do, and never through a
    /// file of the game's own making; what stood there is left as it was.
    /// </summary>
    [Theory]
    [InlineData("file", "it is a file, not a folder")]
    [InlineData("file/Zindar", "{0}/file is a file, not a folder")]
    [InlineData("theirs", "you may not write to it")]
    [InlineData("read-only", "its disk is read-only")]
    [InlineData("full", "its disk is full; free some space on it, or")]
    public void A_data_folder_that_cannot_be_used_is_told_in_plain_words(string name, string problem)
    {
        using var save = new SaveFolder();
        using var copies = new SaveFolder();
        File.WriteAllText(save.FileOf("file"), "precious");
        var folder = save.FileOf(name);
        string[] command = [RealWindow.Program];
        // The two file cases need only the file written above; the others need a real folder and
        // the rights to mount or to change user.
        if (name is not ("file" or "file/Zindar"))
        {
            Assert.SkipUnless(Environment.IsPrivilegedProcess && File.Exists(SavingTests.Stranger), "It takes an administrator, mount and setpriv.");
            Directory.CreateDirectory(folder);
        }

        if (name == "theirs")
        {
            // The other user must be able to pass through the save folder to reach the one inside
            // it, or the refusal would be about the wrong folder.
            ChildProcess.Run("chmod", ["755", save.Path]).AssertClean();
            command = [.. SavingTests.AsStranger, SavingTests.ReachedByStranger(copies).Program];
        }
        else if (name is "read-only" or "full")
        {
            // A full disk is played on, as its saves are told and tried again; one with no room for a file is refused.
            ChildProcess.Run("mount", ["-t", "tmpfs", "-o", name == "full" ? "size=16k,nr_inodes=2" : "ro,size=16k", "tmpfs", folder]).AssertClean();
        }

        try
        {
            // Five blocks of 4 KiB are 20 KiB, more than the 16 KiB disk holds, so dd is bound to
            // fail and its exit code is not checked. The filler also takes the second of the two
            // inodes, the first being the disk's root, so no further file can be made.
            if (name == "full")
                ChildProcess.Run("dd", ["if=/dev/zero", $"of={folder}/filler", "bs=4k", "count=5"]);
            // Listed after the filler is written, so that any difference later comes from the
            // program.
            var left = Directory.GetFileSystemEntries(save.Path, "*", SearchOption.AllDirectories);

            // The command may start with the tool that changes user, so its first word is what is
            // run and the rest goes before the game's own arguments. Only the "file/Zindar" case
            // has a {0} for the save folder's path to fill.
            AssertRefused(command[0], $"the data folder {folder} cannot be used: {string.Format(problem, save.Path)}",
                [.. command[1..], "--DataDir", folder], []);
            Assert.Equal(left, Directory.GetFileSystemEntries(save.Path, "*", SearchOption.AllDirectories));
            Assert.Equal("precious", File.ReadAllText(save.FileOf("file")));
        }
        finally
        {
            // The disk must be unmounted before the save folder is disposed of, since a mount
            // point cannot be deleted.
            if (name is "read-only" or "full")
                ChildProcess.Run("umount", [folder]).AssertClean();
        }
    }

    [Fact]
    public void Without_a_display_or_without_OpenGL_the_game_says_which()
    {
        using var window = new RealWindow();
        string[] arguments = ["--DataDir", window.Save.Path];

        // The window is never opened: it lends only its folder and its display, and this first run
        // is not given the display. The second is, but Mesa is told to report OpenGL 2.1, below
        // the 3.3 needed.
        AssertRefused("no display", arguments);
        AssertRefused("OpenGL 3.3", arguments, window.DisplaySetting, "MESA_GL_VERSION_OVERRIDE=2.1");
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_and_the_first_plays_on()
    {
        using var window = new RealWindow().Open();

        // The second copy gets the same display, so the shared folder is what is left to refuse
        // it.
        AssertRefused("another copy", ["--DataDir", window.Save.Path], window.DisplaySetting);
        Assert.False(window.Game.HasExited);
    }

    static void AssertRefused(string reason, string[] arguments, params string[] environment) =>
        AssertRefused(RealWindow.Program, reason, arguments, environment);

    static void AssertRefused(string program, string reason, string[] arguments, string[] environment)
    {
        var outcome = ChildProcess.Run(program, arguments, environment);

        Assert.Equal(1, outcome.ExitCode);
        // Trimming drops the last line break, which would otherwise count as a second, empty line.
        // A stack trace after the reason fails Single, and silence gives one empty string, which
        // fails Contains.
        Assert.Contains(reason, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }
}
