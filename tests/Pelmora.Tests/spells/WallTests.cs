/*
 * Checks what a wall spell does to enemies and to the character, and how it disappears. The
 * placeWall helper builds a wall from its template and starts it, with a FakeLevel standing in for
 * the map when a test needs to raise the reload event or count who listens to it. Turned enemies
 * are recognised by the log entries that begin with "moveEnemy:".
 */
using System.Numerics;
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using Pelmora.spells;
using Pelmora.Tests.characters;

namespace Pelmora.Tests.spells;

public class WallTests
{
    private static readonly Vector2 Right = new(1, 0);

    private sealed class FakeLevel : IMapReload
    {
        public event Action? OnReloadMap;

        /// <summary>
        /// An event without handlers is null, so that case counts as 0. The tests use this to see
        /// that a removed wall has let go of the level.
        /// </summary>
        public int listeners => OnReloadMap?.GetInvocationList().Length ?? 0;

        public void reload() => OnReloadMap?.Invoke();
    }

    /// <summary>
    /// The seconds, the level and the position are set before ini starts the wall. No frame has to
    /// run afterwards: a wall given a level is already listening when this returns.
    /// </summary>
    private static wall placeWall(SpellFixture f, Vector2 at, float sec, FakeLevel? level = null)
    {
        var go = f.World.Content.Instantiate(SpellTemplates.WALL_VERTICAL, f.Layer)!;
        var w = go.GetComponent<wall>()!;
        w.sec = sec;
        w.mapReload = level;
        go.transform.position = at;
        w.ini();
        return w;
    }

    [Fact]
    public void an_enemy_walking_into_a_wall_turns_back_and_never_passes_it()
    {
        using var f = new SpellFixture(withGraph: true);
        var enemy = f.Walk.walker<moveEnemy>(0);
        enemy._moveType = moveEnemy.moveType.portal;
        enemy.goToFinishNow = true;
        var at = BaseMoveFixture.centre(4);
        placeWall(f, at, 30);
        // Position is sampled after each frame, so even a brief step past the wall would show in
        // the maximum.
        var furthest = 0f;
        for (var i = 0; i < 8 * 60; i++)
        {
            f.RunFrames(1);
            furthest = MathF.Max(furthest, enemy.transform.position.X);
        }
        // The leg under way ends at the cell's point, under the wall; from there it goes back.
        Assert.InRange(furthest, BaseMoveFixture.centre(3).X, at.X + enemy._minDistMove + 1);
        Assert.True(f.logged("moveEnemy:"));
    }

    [Fact]
    public void an_enemy_still_in_the_wall_is_sent_back_again_after_three_seconds()
    {
        using var f = new SpellFixture();
        var enemy = f.Enemy(new Vector2(400, 500));
        var action = placeWall(f, new Vector2(400, 500), 30).GetComponentInChildren<wallAction>()!;
        // Counts the turns, one log entry for each.
        var log = () => f.Walk.Sink.Entries.Count(e => e.Text.StartsWith("moveEnemy:", StringComparison.Ordinal));
        f.RunSeconds(0.1);
        Assert.Equal(1, log());
        Assert.Equal([enemy], action.enemyList);
        // At 2.9 seconds the second turn must not have come yet; at 3.1 it must have, although the
        // enemy never left the wall.
        f.RunSeconds(2.8);
        Assert.Equal(1, log());
        f.RunSeconds(0.2);
        Assert.Equal(2, log());
    }

    [Fact]
    public void a_wall_goes_at_the_end_of_its_countdown()
    {
        using var f = new SpellFixture();
        var level = new FakeLevel();
        var w = placeWall(f, new Vector2(400, 500), 1, level);
        Assert.Equal(1, level.listeners);
        // The countdown runs in steps of a fifth and needs six of them for 1 second, so the wall
        // still stands at 1.1 and is gone by 1.3.
        f.RunSeconds(1.1);
        Assert.False(w.gameObject.IsDestroyed);
        f.RunSeconds(0.2);
        Assert.True(w.gameObject.IsDestroyed);
        Assert.Equal(0, level.listeners);
    }

    [Fact]
    public void rebuilding_the_map_removes_every_wall_at_once()
    {
        using var f = new SpellFixture();
        var level = new FakeLevel();
        // Five seconds each, so a wall gone after one frame was removed by the reload and not by
        // its countdown.
        var walls = new[] { placeWall(f, new Vector2(400, 500), 5, level), placeWall(f, new Vector2(800, 500), 5, level) };
        level.reload();
        f.RunFrames(1);
        Assert.All(walls, w => Assert.True(w.gameObject.IsDestroyed));
        Assert.Equal(0, level.listeners);
    }

    [Fact]
    public void a_wall_stops_the_character_walking_into_it()
    {
        using var f = new SpellFixture();
        var w = placeWall(f, new Vector2(600, 500), 30);
        var character = f.World.CreateObject("character");
        character.tag = "Player";
        character.transform.position = new Vector2(400, 500);
        character.AddComponent<Rigidbody2D>().velocity = new Vector2(300, 0);
        character.AddComponent<CircleCollider2D>().radius = 20;
        f.RunSeconds(2);
        // Unhindered, 300 units a second for 2 seconds would carry the character from 400 to 1000.
        // Its radius is 20, so a limit of 19 before the wall's edge allows an overlap of at most
        // one unit.
        Assert.InRange(character.transform.position.X, 500, w.collider!.bounds.x - 19);
    }
}
