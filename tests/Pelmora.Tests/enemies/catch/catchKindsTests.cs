/*
 * Checks what the blue, yellow and green dragons each do to the character, the step count and the
 * map history. Blue returns the character to its start on the same map, yellow waits for a message
 * to be answered and then leads to a dungeon map, and green goes back one map. Each test brings
 * the dragon up with Touch, then reads the catch events, the saves, the level's map fields and,
 * where it matters, the analytics reports.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.characters;
using Pelmora.enemies;
using Pelmora.maze.steps;
using Pelmora.platform;
using Pelmora.Tests.maze.level;
using Pelmora.Tests.maze.steps;
using Pelmora.windows;
using Types = Pelmora.enemies.catchEnemyPerson.Types;

namespace Pelmora.Tests.enemies.@catch;

public class catchKindsTests
{
    [Fact]
    public void Blue_SendsTheCharacterToItsStart_TakesThisMapsStepsBack_EveryTime()
    {
        using var f = new CatchLevel();
        var start = f.Body.transform.position;
        var map = f.Level.currMap;
        var blue = f.Dragon(CatchLevel.BLUE);
        var panel = f.Game.Panel();
        var before = panel.countStepBefore;

        // Two rounds, with Away ending the contact in between, show that the return works again
        // after the first catch.
        for (var i = 0; i < 2; i++)
        {
            f.Body.transform.position = f.Game.FinishCentre() - new Vector2(300, 0);
            f.Game.Game.RunFrames(2);
            // Steps must have been gained on this map first, or finding the old count after the
            // catch would prove nothing.
            Assert.True(f.Game.Saves.getCountStep() > before);

            f.Touch(blue);

            Assert.Equal(start, f.Body.transform.position);
            Assert.Equal(f.Body.transform.localPosition, f.Body.GetComponent<personMoveController>()!.startPersonPos);
            Assert.Equal(before, f.Game.Saves.getCountStep());
            f.Away(blue);
        }
        Assert.Equal([Types.goToStat, Types.goToStat], f.Caught);
        Assert.Equal(2, f.Reports.count("CatchPerson:type:Blue.To start"));
        Assert.Equal(map, f.Level.currMap);
        Assert.Single(f.Level._lastMaps.maps); // nothing rebuilt
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Yellow_StopsTime_ShowsTheDungeonMessage_AndClosingItGoesToOneDungeonMap(bool byOk)
    {
        using var f = new CatchLevel();
        var yellow = f.Dragon(CatchLevel.YELLOW);

        f.Touch(yellow);

        // Time stands still while the message is open, yet RunFrames still advances frames, so the
        // test can wait and then answer.
        Assert.Equal(0, f.World().Time.timeScale);
        var message = f.Level.getParentForWindow().gameObject.GetComponentInChildren<messageController>()!;
        Assert.Equal(Platform.Term("other/hyperspace"), message.message!.text);
        // The report is made on contact, but the catch event is held back until the message is
        // closed.
        Assert.Empty(f.Caught);
        Assert.Equal(1, f.Reports.count("CatchPerson:type:Yellow.To portal"));
        f.Game.Game.RunFrames(5);
        Assert.False(f.Level.isDungeon()); // nothing goes on until the player answers

        // OK and close lead to the same outcome; the player cannot decline the dungeon.
        if (byOk) message.clickOk();
        else message.clickClose();
        f.Game.Game.RunFrames(2);

        Assert.Equal([Types.exile], f.Caught);
        Assert.True(f.Level.isDungeon());
        Assert.Equal(0, f.Level.currDictionaryMap);
        Assert.Equal(1, f.World().Time.timeScale);
        Assert.Single(f.Level._lastMaps.maps); // dungeon maps are not in the history
        Assert.True(yellow.gameObject.IsDestroyed); // a new map, with its own enemies
    }

    [Fact]
    public void Green_GoesBackOneMap_WithoutThisMapsSteps_AndWandersOn()
    {
        using var f = new CatchLevel();
        var a = f.Level.currIndexMap;
        // The 500 steps are in place before map B loads, so they are what B starts from and
        // anything above them was gained on B.
        f.Game.Saves.setCountStep(500);
        f.Game.Saves.incIndexMap();
        f.Level.LoadMap(Pelmora.maze.level.LastLvlInfo.WhatLoad.nextExist); // on to map B
        f.Game.ClearEnemies();
        var green = f.Dragon(CatchLevel.GREEN);
        // Dragon() hands out wanderers, so the type is set to person here to make the later change
        // to random visible.
        green.setMoveType(moveEnemy.moveType.person);
        f.Body.transform.position = f.Game.FinishCentre() - new Vector2(300, 0);
        f.Game.Game.RunFrames(2);
        Assert.True(f.Game.Saves.getCountStep() > 500);

        f.Touch(green);

        Assert.Equal([Types.goToBack], f.Caught);
        Assert.Equal(moveEnemy.moveType.random, green.getMoveType());
        // Map A is current again and the saved counter is back from 1 to 0, while both maps stay
        // in the history.
        Assert.Equal((a, 0, 2), (f.Level.currIndexMap, f.Game.Saves.getIndexMap(), f.Level._lastMaps.maps.Count));
        // The steps for map A come off as well: if its MaxDistance were 120, the count before it
        // would be 380.
        Assert.Equal(500 - f.Game.Panel().MaxDistance, f.Game.Panel().countStepBefore);
        Assert.Equal(0, f.Reports.count("CatchPerson"));
    }

    [Fact]
    public void GreenOnTheFirstMap_KeepsTheMapCounterAtZero_AndMakesANewMap()
    {
        using var f = new CatchLevel();
        var green = f.Dragon(CatchLevel.GREEN);

        f.Touch(green);

        // There is no earlier map to return to, so the counter stays at zero rather than going
        // below it.
        Assert.Equal(0, f.Game.Saves.getIndexMap());
        Assert.Equal(2, f.Level._lastMaps.curr);
    }
}
