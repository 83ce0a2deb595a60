using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Input;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.maze;
using Pelmora.maze.bridges;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.maze.bridges;

/// <summary>
/// A level on a plus of roads crossing at a bridge (cell 13): a road left to right along row 1 from the start to
/// the finish, and one top to bottom down column 4 between two dead ends. Which of them runs under the bridge
/// depends on how the tile is turned; <see cref="Lower"/> and <see cref="Upper"/> say.
/// </summary>
public sealed class BridgeLevel : IDisposable
{
    public const int BRIDGE = 13;

    public static readonly string Map = MazeFixtures.map(
        (4, "000e"), (9, "00s0"), (10, "2020"), (11, "2020"), (12, "2020"), (BRIDGE, "2222"),
        (14, "2020"), (15, "2020"), (16, "2020"), (17, "f000"), (22, "0202"), (31, "0e00"));

    /// <summary>The same map without its bridge: a plain crossing.</summary>
    public static readonly string Crossing = Map.Remove(BRIDGE * 4, 4).Insert(BRIDGE * 4, "7777");

    public readonly TestLevel Game;

    public BridgeLevel(params string[] maps)
    {
        Game = TestLevel.With(maps.Length == 0 ? [Map] : maps).Build();
        foreach (var e in Level.enemyOBjs) e.gameObject.SetActive(false);
        Game.RunFrames(1);
    }

    public Pelmora.maze.level.GameSceneController Level => Game.Level;

    public cellMapInfo Bridge => Level.getCellByIndex(BRIDGE)!;

    public GameObject Body => Level.getpersonRigidBody()!;

    public Transform Look => Body.GetComponent<Pelmora.enemies.View>()!.GetView!.transform;

    public OtherControll Keys => Body.GetComponent<OtherControll>()!;

    public RoadLayer Road => Body.GetComponent<RoadLayer>()!;

    public string Layer => Game.World.Physics.LayerToName(Body.layer);

    /// <summary>Lays the bridge tile out again until it stands as asked: drawn as it is, or turned a quarter.</summary>
    public BridgeLevel Turned(bool unturned)
    {
        for (var i = 0; i < 50 && Unturned != unturned; i++)
        {
            Game.Host.Clock.Advance(0.001);
            Bridge.setImage(BridgeLevel.Map.Substring(BRIDGE * 4, 4), Level.currDictionaryMap);
        }
        Assert.Equal(unturned, Unturned);
        Game.RunFrames(1);
        return this;
    }

    /// <summary>Whether the tile stands as drawn: its lower road then runs left to right (row 1).</summary>
    public bool Unturned => Bridge.getRotation() == 0;

    /// <summary>The lower road's way across, on screen, and the key that walks it.</summary>
    public (Vector2 way, Key key) Lower => Unturned ? (new Vector2(1, 0), Key.Right) : (new Vector2(0, -1), Key.Down);

    public (Vector2 way, Key key) Upper => Unturned ? (new Vector2(0, -1), Key.Down) : (new Vector2(1, 0), Key.Right);

    /// <summary>The character put down on a road, in the middle of the cell before the bridge.</summary>
    public void StandBefore((Vector2 way, Key key) road)
    {
        Body.transform.position = Bridge.transform.position - road.way * mapArea.CELL;
        Body.GetComponent<Rigidbody2D>()!.velocity = Vector2.Zero;
        Game.RunFrames(2);
    }

    /// <summary>Runs frame by frame until the condition holds; false when it did not within the frames.</summary>
    public bool RunUntil(Func<bool> done, int frames = 300)
    {
        for (var i = 0; i < frames && !done(); i++) Game.RunFrames(1);
        return done();
    }

    /// <summary>How far along a road the character is from the bridge's middle (negative before it).</summary>
    public float Along((Vector2 way, Key key) road) => Vector2.Dot(Body.transform.position - Bridge.transform.position, road.way);

    public float Across((Vector2 way, Key key) road) =>
        MathF.Abs(Vector2.Dot(Body.transform.position - Bridge.transform.position, new Vector2(road.way.Y, road.way.X)));

    public void Dispose() => Game.Dispose();
}
