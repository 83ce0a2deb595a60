using System.Collections;
using System.Numerics;
using Pelmora.maze;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
    /// <summary>
    /// The walk loop, kept by its walker for life and stepped once a frame by a routine on the world, so walks, legs
    /// and rests make nothing new: a path, its walk cell by cell, the rest, and over again. The rest is a deadline the
    /// loop reads itself. A restart runs the new walk at once up to its first frame; the step it interrupts leaves at
    /// its next check, as the step of a cancelled routine would.
    /// </summary>
    private sealed class WalkLoop(BaseMove mover) : IEnumerator
    {
        private enum At { Stopped, Top, Leg, Resting }

        private enum Leg { Waits, Done, Left }

        private At _at;
        private int _run;
        private bool _ended;
        private int _steppedFrame = -1;
        private int _lastCell;
        private bool _finished;
        private Engine.Scene.Transform? _target;
        private double _restEnds;

        /// <summary>Timed calls dropped when the walker is deactivated, and ones that wait it out.</summary>
        public readonly WalkTimer onSelf = new(), whileHidden = new();

        public object? Current => null;

        /// <summary>Starts the walk afresh and runs it at once up to its first frame.</summary>
        public void restart()
        {
            _run++;
            _at = At.Top;
            _steppedFrame = mover.World.Time.frameCount;
            step();
        }

        /// <summary>Stops the walk with the leg under way; the loop waits for a restart.</summary>
        public void stop()
        {
            _run++;
            _at = At.Stopped;
        }

        /// <summary>The walker is gone: its routine ends with the timed calls still waiting.</summary>
        public void end()
        {
            stop();
            _ended = true;
        }

        public bool MoveNext()
        {
            if (_ended) return false;
            var time = mover.World.Time;
            // A restart earlier in this frame took this frame's step.
            if (_steppedFrame != time.frameCount)
            {
                _steppedFrame = time.frameCount;
                step();
            }
            onSelf.fire(time.time);
            whileHidden.fire(time.time);
            return !_ended;
        }

        public void Reset() => throw new NotSupportedException();

        private void step()
        {
            int run = _run;
            switch (_at)
            {
                case At.Top:
                    top(run);
                    break;
                case At.Leg:
                    if (mover._pauseMove) mover.setVelocity(Vector2.Zero);
                    else if (steer(run) == Leg.Done) walk(run, afterLeg: true);
                    break;
                case At.Resting:
                    // The rest is over; the next walk comes a frame later.
                    if (mover.World.Time.time >= _restEnds - 1e-9) _at = At.Top;
                    break;
            }
        }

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
            float speed = MathF.Min(mover._speed, d / MathF.Max(mover.World.Time.fixedDeltaTime, 1e-4f));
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

        // A restart or a stop came from something the step called.
        private bool left(int run) => run != _run;
    }
}
