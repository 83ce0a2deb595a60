namespace Pelmora.characters;

public abstract partial class BaseMove
{
    /// <summary>One timed call on the walk's routine: a deadline on the scaled clock and what to do then.</summary>
    private sealed class WalkTimer
    {
        private double _at;
        private Action? _done;

        /// <summary>False when a call is already waiting here.</summary>
        public bool set(double at, Action done)
        {
            if (_done != null) return false;
            (_at, _done) = (at, done);
            return true;
        }

        public void drop() => _done = null;

        /// <summary>Calls back once the time has come, as a wait for scaled seconds ends; the slot is free again first.</summary>
        public void fire(double now)
        {
            if (_done == null || now < _at - 1e-9) return;
            var done = _done;
            _done = null;
            done();
        }
    }
}
