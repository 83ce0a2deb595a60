using System.Collections;
using System.Numerics;
using Pelmora.Engine.Timing;
using Pelmora.maze;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
    /// <summary>The walk loop: a path, its walk, the rest; a paused walker idles a frame at a time.</summary>
    public IEnumerator actionPerson()
    {
        while (true)
        {
            if (!_pauseMove)
            {
                CalculatePath();
                yield return movePerson();
                int s = WaitSec;
                if (s != 0) yield return new WaitForSeconds(s);
            }
            yield return null;
        }
    }

    /// <summary>One walk along <see cref="_path"/>, read afresh at every step so another component may replace it.</summary>
    public IEnumerator movePerson()
    {
        int lastCell = -1;
        bool finished = _path.Count > 0;
        while (_path.Count > 0)
        {
            int anchor = _path[0];
            int c = anchor / 4;
            if (c == lastCell)
            {
                // The exit side of the cell just reached costs no movement.
                _path.RemoveAt(0);
                continue;
            }
            lastCell = c;
            int col = c % mapCode.COL_MAP, row = c / mapCode.COL_MAP;
            var target = anchor < 0 ? null : walkMap.getRespByIndex(col, row, false);
            if (target == null)
            {
                World.Log.Error("position not found: coll: " + anchor + "  " + row + "  " + col);
                finished = false;
                break;
            }
            yield return moveFromTo(target);
            if (_path.Count > 0) _path.RemoveAt(0);
            if (OnChangeCell != null && OnChangeCell(this))
            {
                setVelocity(Vector2.Zero);
                yield break;
            }
        }
        setVelocity(Vector2.Zero);
        onWait?.Invoke(finished && !breakMove);
    }

    /// <summary>One leg: steer towards the target every frame until within the arrival radius.</summary>
    public IEnumerator moveFromTo(Engine.Scene.Transform target)
    {
        while (true)
        {
            if (_rigidBody == null) yield break;
            var delta = target.position - _rigidBody.position;
            float d = delta.Length();
            if (d <= _minDistMove) yield break;
            // Never further than the target in one physics step: at map speeds a step is longer than the radius.
            float speed = MathF.Min(_speed, d / MathF.Max(World.Time.fixedDeltaTime, 1e-4f));
            setVelocity(delta / d * speed);
            if (breakMove)
            {
                stopMove();
                yield break;
            }
            yield return null;
            while (_pauseMove)
            {
                setVelocity(Vector2.Zero);
                yield return null;
            }
        }
    }
}
