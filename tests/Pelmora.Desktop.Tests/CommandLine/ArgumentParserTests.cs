/*
 * Pins down the command line: what ArgumentParser makes of good arguments, what it refuses with a
 * UsageException, and the exit code that Program.Main gives for each. Parse is called directly for
 * the options or the message, and Main runs in the same process for the code. Whole LaunchOptions
 * are compared by value, so an option set by mistake fails a test as surely as one left out.
 */
using Pelmora.Desktop.CommandLine;

namespace Pelmora.Desktop.Tests.CommandLine;

public class ArgumentParserTests
{
    [Fact]
    public void no_arguments_give_the_defaults()
    {
        Assert.Equal(new LaunchOptions(), ArgumentParser.Parse([]));
    }

    [Fact]
    public void every_flag_lands_in_its_own_option()
    {
        // The space in the folder must survive, and 007 must be read as decimal 7.
        var options = ArgumentParser.Parse([
            "--data-dir", "/tmp/p d", "--lang", "ru", "--scene", "gameScene",
            "--frames", "007", "--screenshot", "shot.png", "--help", "--timing", "--maker",
        ]);
        Assert.Equal(new LaunchOptions
        {
            DataDir = "/tmp/p d", Language = "ru", SceneName = "gameScene",
            Frames = 7, ScreenshotPath = "shot.png", ShowHelp = true, Timing = true, Maker = true,
        }, options);
        // Zero is the lowest frame count accepted; -1 is refused below.
        Assert.Equal(new LaunchOptions { Headless = true, Frames = 0 }, ArgumentParser.Parse(["--frames", "0", "--headless"]));
    }

    /// <summary>
    /// The first string is a piece of the expected message and the rest is the command line. A flag
    /// standing where a value belongs counts as a missing value, names must match in exact case,
    /// and a frame count may hold digits only and must not be too large. The clash of --headless
    /// with --screenshot is refused in either order, so it can't be judged until both flags have
    /// been read.
    /// </summary>
    [Theory]
    [InlineData("needs a value", "--lang")]
    [InlineData("needs a value", "--data-dir", "--headless")]
    [InlineData("needs a value", "--scene", "--frames", "3")]
    [InlineData("not a blank", "--screenshot", " ")]
    [InlineData("not a blank", "--data-dir", "")]
    [InlineData("more than once", "--headless", "--headless")]
    [InlineData("more than once", "--frames", "1", "--frames", "2")]
    [InlineData("unknown option \"--fullscreen\"", "--fullscreen")]
    [InlineData("unknown option \"--Help\"", "--Help")]
    [InlineData("unknown option \"--frames=5\"", "--frames=5")]
    [InlineData("unexpected argument \"-h\"", "-h")]
    [InlineData("unexpected argument \"menuScene\"", "--lang", "en", "menuScene")]
    [InlineData("whole number", "--frames", "-1")]
    [InlineData("whole number", "--frames", "+5")]
    [InlineData("whole number", "--frames", " 5")]
    [InlineData("whole number", "--frames", "1.5")]
    [InlineData("whole number", "--frames", "1,000")]
    [InlineData("whole number", "--frames", "ten")]
    [InlineData("whole number", "--frames", "99999999999")]
    [InlineData("--scene \"loadScene\" is not known; use one of: menuScene, gameScene", "--scene", "loadScene")]
    [InlineData("use one of: menuScene, gameScene", "--scene", "gamescene")]
    [InlineData("--lang \"de\" is not known; use one of: en, ru", "--lang", "de")]
    [InlineData("use one of: en, ru", "--lang", "EN")]
    [InlineData("use one of: en, ru", "--lang", "ru-RU")]
    [InlineData("needs a window", "--headless", "--screenshot", "a.png")]
    [InlineData("needs a window", "--screenshot", "a.png", "--frames", "2", "--headless")]
    public void bad_command_lines_are_refused_with_a_reason_and_exit_code_2(string reason, params string[] args)
    {
        // Assert.Throws accepts exactly this type; a derived exception would fail the test.
        var e = Assert.Throws<UsageException>(() => ArgumentParser.Parse(args));
        Assert.Contains(reason, e.Message);
        // Refused before anything is created on disk or a window is looked for.
        Assert.Equal(ExitCodes.BadArguments, Program.Main(args));
    }

    [Theory]
    [InlineData("--scene", "nowhere")]
    [InlineData("--lang", "xx")]
    public void an_unknown_scene_or_language_creates_nothing_on_disk(string flag, string value)
    {
        // The folder is only named here, not created, so finding it afterwards would mean the run
        // made it. --data-dir also comes before the bad flag, which catches a folder made while
        // later arguments are still unread.
        var dir = Path.Combine(Path.GetTempPath(), $"pelmora-args-{Guid.NewGuid():N}");
        Assert.Equal(ExitCodes.BadArguments, Program.Main(["--data-dir", dir, flag, value, "--headless", "--frames", "1"]));
        Assert.False(Directory.Exists(dir));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--help", "--headless", "--screenshot", "a.png")]
    public void help_wins_and_exits_cleanly(params string[] args)
    {
        // The second case holds a pair that is refused without --help, so help must win over that
        // clash.
        Assert.True(ArgumentParser.Parse(args).ShowHelp);
        Assert.Equal(ExitCodes.Ok, Program.Main(args));
    }
}
