using Pelmora.data;
using System.Numerics;
using Pelmora.spells;

namespace Pelmora.characters;

/// <summary>
/// Steps for the achievement: walked distance in screen units, a third of it counted, one step per cell width.
/// Measured in the map's own space (scaled to the screen), so the view scrolling after the character is no walk.
/// Placements are no walk either: the origin is taken when the character is placed (<see cref="ResetStepOrigin"/>),
/// and a jump further than the body could have gone since the last measurement is taken as a placement too.
/// </summary>
public sealed partial class personMoveController
{
    /// <summary>Length of one step in screen units (the cell template's width).</summary>
    public float widthMapCell = 150f;

    /// <summary>Walked screen distance, in thirds of a unit, not yet turned into steps.</summary>
    public float distance;

    /// <summary>Where the last measurement left the character, in its parent's space.</summary>
    public Vector2 startPersonPos;

    private bool _hasStepOrigin;
    private double _lastMeasureTime;

    /// <summary>Raised with the number of whole steps each time the walk adds some.</summary>
    public event Action<int>? onAddSteps;

    /// <summary>Call after every placement that is not a walk (the start of a map, a catch, a restored level).</summary>
    public void ResetStepOrigin()
    {
        startPersonPos = transform.localPosition;
        _lastMeasureTime = World.Time.fixedTime;
        _hasStepOrigin = true;
    }

    public void onPosChange()
    {
        var pos = transform.localPosition;
        var now = World.Time.fixedTime;
        if (!_hasStepOrigin || IsJump(Vector2.Distance(startPersonPos, pos), now - _lastMeasureTime))
        {
            ResetStepOrigin();
            return;
        }
        distance += Vector2.Distance(startPersonPos, pos) * mapScale / 3f;
        if (distance > widthMapCell && widthMapCell > 0)
        {
            var n = (int)MathF.Floor(distance / widthMapCell);
            distance %= widthMapCell;
            AddSteps(n);
        }
        startPersonPos = pos;
        _lastMeasureTime = now;
    }

    // Twice the farthest the body could go in the time, plus room for being pushed out of a wall.
    private bool IsJump(float moved, double seconds)
    {
        var fastest = MathF.Max(speed, Body?.velocity.Length() ?? 0f);
        return moved > fastest * (float)Math.Max(seconds, Engine.Timing.GameTime.FixedStep) * 2f + 2f;
    }

    /// <summary>How much larger than its natural size the map is drawn (the near view).</summary>
    public float mapScale => transform.parent is { } p ? MathF.Abs(p.lossyScale.X) : 1f;

    private void AddSteps(int n)
    {
        onAddSteps?.Invoke(n);
        achivesDeeds.addCount(achives.achive.steps, n);
    }
}
