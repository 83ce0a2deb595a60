/*
 * Checks what a level places on its map at each load: chests with their contents, coins,
 * decorations, portals and the character, and that the next load removes the old things. The tests
 * run a TestLevel on the hand-made LevelMaps and pick a map by its position in LevelMaps.All.
 * Placed objects are read back from otherObjects, getPortals and GetChsetBuildings, with
 * decorations told apart by their sprite names.
 */
using System.Numerics;
using Pelmora.chests;
using Pelmora.content.art.buildings;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.level;
using Thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.Tests.maze.level;

/// <summary>Maps that break the rules (no start, no dead end, one chest) reach only the level alone: the start-up refuses them.</summary>
public class LevelPopulationTests
{
    /// <summary>
    /// Looked up rather than written as a number, so it holds after a reordering of All; it fits
    /// only a level built with that whole array.
    /// </summary>
    private static int SixChests => Array.IndexOf(LevelMaps.All, LevelMaps.SixChests);

    private static int NoDeadEnds => Array.IndexOf(LevelMaps.All, LevelMaps.NoDeadEnds);

    private static int NoStart => Array.IndexOf(LevelMaps.All, LevelMaps.NoStart);

    /// <summary>
    /// An object without an Image or a sprite gives null, which the comparison with true turns into
    /// a no.
    /// </summary>
    private static List<GameObject> decor(GameSceneController level, string kind) =>
        level.otherObjects.Where(o => o.GetComponent<Image>()?.sprite?.name.Contains(kind) == true).ToList();

    [Fact]
    public void SixChestPlacesWithTwoDragons_EveryChestGetsAPrize_TwoADragon()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        // Picks the level whose difficulty has two dragons, which the next line confirms; the
        // chests are filled on the reload after it.
        game.Saves.setIndexMap(15);
        Assert.Equal(2, game.Settings.GetDiffDragon(15));
        game.Reload();
        var chests = game.Level.GetChsetBuildings();
        Assert.Equal(6, chests.Count);
        Assert.Equal(2, chests.Count(c => c.getThingth().Any(t => t <= Thing.dragon5)));
        // Values up to dragon5 are dragons and higher ones prizes. A dragon comes on top of the
        // prize, so the two dragon chests pass this check as well.
        Assert.All(chests, c => Assert.Contains(c.getThingth(), t => t > Thing.dragon5));
        var places = game.Level.getCells("d").Select(c => c.getRespDot().position).ToList();
        Assert.All(chests, c => Assert.Contains(places, p => Vector2.Distance(p, c.transform.position) < 0.01f));
    }

    [Fact]
    public void DeadEnds_GetACoinAndABigDecorationEach_ButNoneWithoutThem()
    {
        using var game = TestLevel.With(LevelMaps.All).Build();
        game.Reload(SixChests);
        // One coin for each dead end of this map, cells 45 and 53.
        Assert.Equal(2, game.Level.otherObjects.Count(o => o.name == "coin"));
        Assert.Equal(2, decor(game.Level, "/big/").Count);

        game.Reload(NoDeadEnds);
        Assert.DoesNotContain(game.Level.otherObjects, o => o.name == "coin");
        Assert.Empty(decor(game.Level, "/big/"));
    }

    [Fact]
    public void MarginRing_HasThirtyFourPoints_TenOfThemDecorated()
    {
        var points = GameSceneController.marginPoints(128, 1, 1);
        // A ring one cell wide around the 9 by 6 map: 11 * 8 - 54 = 34.
        Assert.Equal(34, points.Count);
        Assert.Equal(34, points.Distinct().Count());
        Assert.Contains(new Vector2(64, -64), points);
        Assert.DoesNotContain(new Vector2(128 * 5, -128 * 4), points);

        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        Assert.Equal(10, game.Level.otherObjects.Count(o => o.name == GameSceneController.DECOR_OUT));
        // The ten decorations on the ring use small pictures too, so they are taken off to leave
        // the three inside the map.
        Assert.Equal(3, decor(game.Level, "/small/").Count - 10);
    }

    [Fact]
    public void AColourFamilyWithoutBigPictures_GetsNoDecorationAtAll()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var family = game.Settings.getGameBgs(game.Level.currDictionaryMap)._colorType;
        // Only the big pictures of the current family go, yet the small ones must vanish as well,
        // while the coins do not depend on the family.
        game.Level.decorItems!._decorItemBig.RemoveAll(e => e.colorType == family);
        game.Reload();
        Assert.Empty(decor(game.Level, "decor/"));
        Assert.Equal(2, game.Level.otherObjects.Count(o => o.name == "coin"));
    }

    [Fact]
    public void MapWithoutStart_SaysSo_AndLeavesTheCharacterWhereItWas()
    {
        using var game = TestLevel.With(LevelMaps.All).Build();
        game.Reload(SixChests);
        var body = game.Level.getpersonRigidBody()!;
        // Along the road, where no wall pushes the body.
        body.transform.position += new Vector2(40, 0);
        var before = body.transform.position;
        game.Reload(NoStart);
        Assert.True(game.Sink.Contains("Error: positionPersonNotFound"));
        Assert.Equal(before, body.transform.position);
        // Without a start, the finish alone gets a building.
        Assert.Single(game.Level.getPortals());
    }

    [Fact]
    public void StartAndFinish_GetTheirBuildings_AndTheCharacterStandsAtTheStart()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var level = game.Level;
        var start = level.getCellByIndex(LevelMaps.START)!;
        var finish = level.getCellByIndex(LevelMaps.FINISH)!;
        // The list holds the start's building first and the finish's second, the order the checks
        // below rely on.
        Assert.Equal(2, level.getPortals().Count);
        // Each in the middle of its cell, which it fits.
        Assert.Equal(start.transform.position, level.getPortals()[0].transform.position);
        Assert.Equal(finish.transform.position, level.getPortals()[1].transform.position);
        Assert.Equal(start.getPersResp()!.position, level.getpersonRigidBody()!.transform.position);
        game.RunFrames(2);
        // The buildings stand behind everything else on the map.
        Assert.All(level.getPortals(), b => Assert.InRange(b.transform.GetSiblingIndex(), 0, 1));
    }

    [Fact]
    public void Rebuilding_RemovesEverythingOfTheLastMap()
    {
        using var game = TestLevel.With(LevelMaps.All).Build();
        game.Reload(SixChests);
        // ToList fixes the old objects before the reload; a lazy query would run afterwards and
        // look at the new map's things.
        var old = game.Level.otherObjects.Concat(game.Level.getPortals()).Concat(game.Level.GetChsetBuildings().Select(c => c.gameObject)).ToList();
        var reloads = 0;
        // Subscribed after the first reload, so just the second one is counted.
        game.Level.OnReloadMap += () => reloads++;
        game.Reload(NoDeadEnds);
        Assert.All(old, o => Assert.True(o.IsDestroyed));
        Assert.Single(game.Level.GetChsetBuildings());
        Assert.Equal(1, reloads);
        // The new map's standing things are drawn back to front too, not in the order they were made.
        var standing = game.Level.otherObjects.Concat(game.Level.GetChsetBuildings().Select(c => c.gameObject))
            .OrderBy(o => o.transform.GetSiblingIndex()).Select(o => o.transform.localPosition.Y).ToList();
        // Rows further down the map have a lower Y, so drawing back to front means that Y falls as
        // the sibling index rises.
        Assert.Equal(standing.OrderByDescending(y => y), standing);
        // The character outlives the reload, so it must still be among the items being ordered.
        Assert.Contains(game.Level.getpersonRigidBody(), game.Level.getOrderController()!.lookToItem!);
    }

    [Fact]
    public void DroppedCoin_AppearsAtTheCharacter_AndGoesWhenItsAnimationEnds()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var coin = game.Level.createLostCoin()!;
        Assert.Equal(game.Level.getpersonRigidBody()!.transform.position, coin.transform.position);
        // Half a second in, the animation is still running; at one and a half seconds it has ended
        // and taken the coin with it.
        game.RunSeconds(0.5);
        Assert.False(coin.IsDestroyed);
        game.RunSeconds(1);
        Assert.True(coin.IsDestroyed);
    }
}
