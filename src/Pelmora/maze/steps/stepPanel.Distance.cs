using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.maze.steps;

public sealed partial class stepPanel
{
    /// <summary>
    /// Steps between two points: each axis rounded to a whole number (halves to even) before adding, so the
    /// count moves in whole steps and does not flicker on a half.
    /// </summary>
    public static int manhattan(Vector2 a, Vector2 b) =>
        (int)(Math.Round(Math.Abs((double)a.X - b.X), MidpointRounding.ToEven) +
              Math.Round(Math.Abs((double)a.Y - b.Y), MidpointRounding.ToEven));

    /// <summary>The body's distance to the finish cell's centre; none without a body or a finish.</summary>
    private int? distance()
    {
        if (_movePerson == null || finishCell == null) return null;
        if (_movePerson.gameObject.IsDestroyed || finishCell.gameObject.IsDestroyed) return null;
        return manhattan(_movePerson.position, centre(finishCell));
    }

    /// <summary>From where the character starts this map to the finish, wherever the body stands now.</summary>
    private int? startDistance(GameSceneController? lvl)
    {
        var start = lvl?.getFillItem()?.startPoint();
        if (start == null || finishCell == null || finishCell.gameObject.IsDestroyed) return null;
        return manhattan(start.position, centre(finishCell));
    }

    private static Vector2 centre(cellMapInfo cell) =>
        cell.transform is RectTransform rect ? rect.TransformPoint(rect.rect.center) : cell.transform.position;

    private static cellMapInfo? findFinish(GameSceneController lvl)
    {
        var key = IGameData.instance?.getSettings().getPlacesKey().getFinishPlace() ?? "";
        return key.Length == 0 ? null : lvl.getCells(key).FirstOrDefault();
    }

    private GameSceneController? currentLevel()
    {
        var lvl = level ?? GameSceneController.instance();
        return lvl != null && lvl.World == World && !lvl.gameObject.IsDestroying ? lvl : null;
    }

    private saveProgress? saves()
    {
        var game = IGameData.instance;
        return game != null && game.World == World ? game.getSaves() : null;
    }
}
