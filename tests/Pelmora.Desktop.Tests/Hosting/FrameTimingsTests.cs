/*
 * Feeds FrameTimings invented frames, each with the scene before, the scene after, and start and
 * end times in milliseconds, then compares the report's text. No clock is read, so each expected
 * number can be worked out from the calls.
 */
using Pelmora.Desktop.Hosting;

namespace Pelmora.Desktop.Tests.Hosting;

public class FrameTimingsTests
{
    [Fact]
    public void Report_TellsTheFirstMenuFrame_EachLevelOpening_AndTheSlowFrames()
    {
        var t = new FrameTimings();
        t.Frame("", "loadScene", 100, 140);
        t.Frame("loadScene", "menuScene", 140, 230);
        t.Frame("menuScene", "menuScene", 230, 246);
        // The clouds close: the frame that builds the level, then the level's first whole frame.
        t.Frame("menuScene", "gameScene", 1000, 1040);
        // A level's opening runs from the start of the frame that enters gameScene to the end of
        // the next: 1210 - 1000 = 210, and later 3040 - 3000 = 40.
        t.Frame("gameScene", "gameScene", 1040, 1210);
        t.Frame("gameScene", "gameScene", 1210, 1226);
        t.Frame("gameScene", "menuScene", 2000, 2016);
        t.Frame("menuScene", "gameScene", 3000, 3020);
        t.Frame("gameScene", "gameScene", 3020, 3040);

        // Frames are numbered from 1, and gaps between calls, such as 246 to 1000, are not slow
        // frames.
        Assert.Equal("timing: first menu frame 230 ms after start; level opened in 210 ms, 40 ms; " +
                     "frames over 50 ms: 2 (90 ms at frame 2 in menuScene, 170 ms at frame 5 in gameScene) of 9", t.Report());
    }

    [Fact]
    public void TheFirstMenuFrame_IsTheFirstThatShowsTheMenu_NotTheOneThatBuiltIt()
    {
        var t = new FrameTimings();
        // This frame enters the menu but is not drawn, so the answer is the next frame's end, 160,
        // not 115.
        t.Frame("loadScene", "menuScene", 100, 115, drawn: false);
        t.Frame("menuScene", "menuScene", 115, 160);
        Assert.StartsWith("timing: first menu frame 160 ms after start;", t.Report());
    }

    [Fact]
    public void Report_OfARunThatNeverReachedTheMenu_SaysSo()
    {
        var t = new FrameTimings();
        t.Frame("", "loadScene", 0, 10);
        Assert.Equal("timing: first menu frame never after start; level opened in none; frames over 50 ms: none of 1", t.Report());
    }
}
