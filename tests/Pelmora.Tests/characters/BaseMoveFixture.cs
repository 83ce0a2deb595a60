using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.maze;
using Pelmora.Tests.maze;

namespace Pelmora.Tests.characters;

/// <summary>
/// A headless world with a laid-out map: 54 cells of <see cref="CELL"/> units with "resp" points and anchor
/// triggers, a built graph, and the place keys our maps use. Walkers get it as their map.
/// </summary>
public sealed partial class BaseMoveFixture
{
    public const float CELL = 150;

    // The names of a cell's placing point and character point.
    public const string RESP = "resp", RESP_PERS = "respPers";

    public BaseMoveFixture(string map, bool withGraph = true)
    {
        Sink = new MemoryLogSink();
        Host = new HeadlessHost(new WorldOptions { Log = new Log(Sink) });
        Map = new WalkMap(this, map);
        Cells = World.CreateObject("cells");
        for (int i = 0; i < mapCode.COL_MAP * mapCode.ROW_MAP; i++) addCell(i);
        // The graph draws its random goals from the clock of this world, as the level's graph does.
        if (withGraph) Map.graph = MazeFixtures.build(map, Host.Clock).graph;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public MemoryLogSink Sink { get; }

    public WalkMap Map { get; }

    public GameObject Cells { get; }

    public static Vector2 centre(int cell) =>
        new(100 + (cell % mapCode.COL_MAP + 0.5f) * CELL, 1000 - (cell / mapCode.COL_MAP + 0.5f) * CELL);

    /// <summary>The cell nearest to a point.</summary>
    public static int cellAt(Vector2 p) => Enumerable.Range(0, 54).MinBy(i => Vector2.Distance(centre(i), p));

    /// <summary>A kinematic walker body with a small collider, tagged like an enemy, at a cell's centre.</summary>
    public T walker<T>(int cell, string tag = "enemy") where T : BaseMove, new()
    {
        var go = World.CreateObject("walker");
        go.tag = tag;
        go.transform.position = centre(cell);
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var point = go.AddComponent<CircleCollider2D>();
        point.radius = 8;
        var mover = go.AddComponent<T>();
        mover._rigidBody = body;
        mover.pointColloder = point;
        mover._speed = 300;
        mover._minDistMove = 2;
        mover.walkMap = Map;
        return mover;
    }

    /// <summary>The character: a body with its tracker walker, known to the map.</summary>
    public MoveAIPerson character(int cell)
    {
        var person = walker<MoveAIPerson>(cell, "Player");
        Map.person = person.gameObject;
        return person;
    }

    public void RunSeconds(double s) => Host.RunSeconds(s);

    public void RunFrames(int n) => Host.RunFrames(n);

    private void addCell(int i)
    {
        var cell = World.CreateObject("cell" + i, Cells.transform);
        cell.transform.position = centre(i);
        World.CreateObject(RESP, cell.transform).transform.localPosition = Vector2.Zero;
        World.CreateObject(RESP_PERS, cell.transform).transform.localPosition = new Vector2(0, -30);
        var area = cell.AddComponent<BoxCollider2D>();
        area.size = new Vector2(CELL, CELL);
        area.isTrigger = true;
        cell.AddComponent<CellAnchor>().index = i;
    }
}
