using Pelmora.Engine.Scene;

namespace Pelmora.maze.bridges;

/// <summary>
/// Which of the two roads of a crossing a walker is on, as physics layers of the objects that carry its shapes:
/// walkers on the lower road and walkers on the upper one never touch, so a dragon under a bridge catches nobody
/// on it.
/// </summary>
public sealed class RoadLayer : Component
{
    public const string lowerPers = "lowerPers", lowerEnemy = "lowerEnemy", normalEnemy = "normalEnemy", normalPers = "normalPers";
    public const string PLAYER_TAG = "Player";

    /// <summary>The walker's objects with physics shapes (its body, its catch area).</summary>
    public readonly List<GameObject> layerObj = new();

    private bool _lower;

    public bool isLower => _lower;

    public void setLayer(string layer)
    {
        var number = World.Physics.NameToLayer(layer);
        foreach (var obj in layerObj)
            if (obj != null && !obj.IsDestroyed) obj.layer = number;
        _lower = layer is lowerPers or lowerEnemy;
    }

    /// <summary>The lower road's layer or the usual one, of the character's kind or the enemies'.</summary>
    public void setRoad(bool lower)
    {
        if (lower == _lower) return;
        var person = gameObject.tag == PLAYER_TAG;
        setLayer(lower ? (person ? lowerPers : lowerEnemy) : (person ? normalPers : normalEnemy));
    }
}
