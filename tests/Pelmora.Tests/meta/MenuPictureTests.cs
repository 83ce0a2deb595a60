/*
 * Draws the real menu and its windows with the software renderer and checks a few points for sky
 * or not sky. Draw renders the world as it stands, so a test first runs the game long enough for
 * the window it wants to have popped in. The checks are coarse on purpose of scale: they hold for
 * the small raster of a normal run and for the full one that is saved.
 */
using System.Numerics;
using Pelmora.chests;
using Pelmora.data;
using Pelmora.Engine.Rendering;
using Pelmora.meta;
using Pelmora.shell;
using Pelmora.Tests.Pictures;
using Pelmora.windows;

namespace Pelmora.Tests.meta;

/// <summary>The menu and its windows as drawn. With PELMORA_SHOTS set to a folder, the pictures are kept there.</summary>
public class MenuPictureTests
{
    /// <summary>
    /// Without the folder the raster is a quarter of the size and nothing is written. The points
    /// given to At are the same at both scales, so they are screen positions and not raster pixels.
    /// </summary>
    private static SoftRenderer Draw(MenuGame g, string name)
    {
        var shots = Environment.GetEnvironmentVariable("PELMORA_SHOTS");
        var raster = SoftRenderer.Screen(shots == null ? 0.25f : 1f, smooth: true);
        g.World.Draw(raster, GameStartup.Background);
        if (shots != null) raster.SaveAs(Path.Combine(shots, name + ".png"));
        return raster;
    }

    /// <summary>
    /// Blue must be high and red must not be: white, with red at 1, is therefore not sky.
    /// </summary>
    private static bool IsSky(Color c) => c.b > 0.85f && c.r < 0.85f;

    [Fact]
    public void TheMenu_StandsTheChosenCharacterBigInTheMiddle_AndItsNeighboursSmaller()
    {
        using var g = MenuGame.Open();
        g.RunSeconds(0.5);
        var raster = Draw(g, "menu");
        var middle = g.Menu.cells[g.Menu.scrollPerson!.getTargetIndex()].view!.transform.position;
        Assert.False(IsSky(raster.At(middle + new Vector2(0, 150))), "the middle character's body");
        // Nearly the same column is tested twice: 300 up is sky and 70 up is body, which shows
        // that the neighbour is shorter than the middle character.
        Assert.True(IsSky(raster.At(middle + new Vector2(430, 300))), "sky above the small neighbour");
        Assert.False(IsSky(raster.At(middle + new Vector2(420, 70))), "the neighbour's body");
    }

    [Fact]
    public void TheWindows_Draw_OverTheDimmedMenu()
    {
        using var g = MenuGame.Open(dailyGiftDue: true);
        g.RunSeconds(0.6);
        var daily = Draw(g, "daily");
        var window = g.World.Objects.FindFirst<DilyController>()!;
        Assert.False(IsSky(daily.At(window.bonuses[0].transform.position)));
        window.close();
        g.RunFrames(1);

        var a = g.Achievements;
        // The ladder's fields are set directly, before the window is opened and builds its cells
        // from them. Index 4 left in noTakeIndex is a prize still waiting, so there is a
        // CellAchivesNotOpen to click.
        var chests = a.getAchives(achives.achive.openChest);
        (chests.lastIndex, chests.currentCount, chests.noTakeIndex) = (5, 200, [4]);
        var walked = a.getAchives(achives.achive.steps);
        (walked.lastIndex, walked.currentCount, walked.needForNextStep) = (8, 20000, 0);
        g.Menu.OpenAchives();
        g.RunSeconds(0.6);
        Draw(g, "achievements");
        var cells = g.World.Objects.FindFirst<achiveWindowController>()!.getCells();
        Assert.IsType<CellAchivesNotOpen>(cells[0]);
        ((CellAchivesNotOpen)cells[0]).click();
        g.RunSeconds(0.6);
        Draw(g, "prize");
        // The prize window has to go before the next cell is clicked, so that the level's picture
        // is not drawn under it.
        g.World.Objects.FindFirst<giftWindow>()!.click();
        g.RunFrames(2);
        cells.OfType<CellAchivesTaken>().First().click();
        g.RunSeconds(0.6);
        Draw(g, "level");

        rateAlarmController.instance()!.ShowRateAlarm(g.Menu.thisWindow);
        g.RunSeconds(0.6);
        Draw(g, "rate");
        arithmeticLock.Guard(g.World, g.Menu.thisWindow, () => { });
        g.RunSeconds(0.6);
        var gate = Draw(g, "lock");
        Assert.False(IsSky(gate.At(new Vector2(400, 540))), "the lock's panel over the menu");
    }
}
