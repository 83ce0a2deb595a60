using System.Collections;
using System.Numerics;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
    /// <summary>
    /// The walk loop, kept by its walker for life and stepped once a frame by a routine on the world, so walks, legs
    /// and rests make nothing new: a path, its walk cell by cell, the rest, and over again. The rest is a deadline the
    /// loop reads itself. A restart runs the new walk at once up to its first frame; the step it interrupts leaves at
    /// its next check, as the step of a cancelled routine would.
    /// </summary>
    private sealed partial class WalkLoop(BaseMove mover) : IEnumerator
    {
        private enum At { Stopped, Top, Leg, Resting }

        private At _at;
        private int _run;
        private bool _ended;
        private int _steppedFrame = -1;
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

        /// <summary>The walker is gone: its routine ends, and the timed calls still waiting are never made.</summary>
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

        // A restart or a stop came from something the step called.
        private bool left(int run) => run != _run;
    }
}
