using System.Numerics;
using Pelmora.maze;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
    private sealed partial class WalkLoop
    {
        private enum Leg { Waits, Done, Left }

        // The walk under way: the cell last reached, whether every anchor had a point, the point of the leg.
        private int _lastCell;
        private bool _finished;
        private Engine.Scene.Transform? _target;

        // A paused walker idles a frame at a time.
        private void top(int run)
        {
            if (mover._pauseMove) return;
            mover.CalculatePath();
            if (left(run)) return;
            _lastCell = -1;
            _finished = mover._path.Count > 0;
            walk(run, afterLeg: false);
        }

        /// <summary>On along <see cref="_path"/>, read afresh at every step so another component may replace it.</summary>
        private void walk(int run, bool afterLeg)
        {
            while (true)
            {
                if (afterLeg)
                {
                    if (mover._path.Count > 0) mover._path.RemoveAt(0);
                    bool stopHere = mover.OnChangeCell != null && mover.OnChangeCell(mover);
                    if (left(run)) return;
                    if (stopHere)
                    {
                        mover.setVelocity(Vector2.Zero);
                        rest(run);
                        return;
                    }
                }
                afterLeg = true;
                if (!nextTarget())
                {
                    endWalk(run);
                    return;
                }
                if (steer(run) != Leg.Done) return;
            }
        }

        // The exit side of the cell just reached costs no movement.
        private bool nextTarget()
        {
            var path = mover._path;
            while (path.Count > 0)
            {
                int anchor = path[0];
                int c = anchor / 4;
                if (c == _lastCell)
                {
                    path.RemoveAt(0);
                    continue;
                }
                _lastCell = c;
                int col = c % mapCode.COL_MAP, row = c / mapCode.COL_MAP;
                _target = anchor < 0 ? null : mover.walkMap.getRespByIndex(col, row, false);
                if (_target != null) return true;
                mover.World.Log.Error("position not found: coll: " + anchor + "  " + row + "  " + col);
                _finished = false;
                return false;
            }
            return false;
        }

        /// <summary>One frame of a leg: steer towards the target until within the arrival radius.</summary>
        private Leg steer(int run)
        {
            var body = mover._rigidBody;
            if (body == null) return Leg.Done;
            var delta = _target!.position - body.position;
            float d = delta.Length();
            if (d <= mover._minDistMove) return Leg.Done;
            // Never further than the target in one physics step: at map speeds a step is longer than the radius.
            float speed = MathF.Min(mover._speed * mover.mapScale, d / MathF.Max(mover.World.Time.fixedDeltaTime, 1e-4f));
            mover.setVelocity(delta / d * speed);
            if (mover.breakMove)
            {
                mover.stopMove();
                return left(run) ? Leg.Left : Leg.Done;
            }
            _at = At.Leg;
            return Leg.Waits;
        }

        /// <summary>End of a walk: true when the whole path was walked and the walk was not broken.</summary>
        private void endWalk(int run)
        {
            mover.setVelocity(Vector2.Zero);
            mover.onWait?.Invoke(_finished && !mover.breakMove);
            if (!left(run)) rest(run);
        }

        private void rest(int run)
        {
            int s = mover.WaitSec;
            if (left(run)) return;
            _restEnds = mover.World.Time.time + s;
            _at = s != 0 ? At.Resting : At.Top;
        }
    }
}
