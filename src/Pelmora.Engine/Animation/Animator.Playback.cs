namespace Pelmora.Engine.Animation;

/// <summary>The frame step: advance, announce, pose, switch.</summary>
public sealed partial class Animator
{
    // Instant transitions may chain within a frame; this bounds a machine that would cycle for ever.
    private const int MaxSwitchesPerFrame = 8;

    protected internal override void Update()
    {
        if (_controller == null) return;
        if (_state == null)
        {
            if (_controller.defaultState == null) return;
            Enter(_controller.defaultState, 0);
        }
        var frame = updateMode == AnimatorUpdateMode.UnscaledTime ? World.Time.unscaledDeltaTime : World.Time.deltaTime;
        var dt = (double)frame * speed * _state!.speed;
        Step(dt > 0 ? dt : 0);
    }

    private void Step(double dt)
    {
        for (var hop = 0; hop <= MaxSwitchesPerFrame && _state != null; hop++)
        {
            var serial = _serial;
            Advance(_state, dt, serial);
            dt = 0;
            if (!isActiveAndEnabled) return; // a listener switched the animator or its object off
            if (serial != _serial) continue; // a listener played another state: start it this frame
            Pose(_state);
            var next = FindTransition(_state);
            if (next == null) return;
            Consume(next);
            Enter(next.to, 0);
        }
    }

    private void Advance(AnimationState s, double dt, int serial)
    {
        var from = _time;
        var first = !_entered;
        var to = s.loops ? from + dt : Math.Min(from + dt, s.length);
        if (first)
        {
            _entered = true;
            stateEntered?.Invoke(s.name);
            if (serial != _serial || !isActiveAndEnabled) return;
        }
        if (!Announce(s, from, to, first, serial)) return;
        _time = to;
        if (s.loops || _finished || to < s.length) return;
        _finished = true;
        stateFinished?.Invoke(s.name);
    }

    private void Pose(AnimationState s)
    {
        if (s.tracks.Count == 0) return;
        var local = s.loops ? (float)(_time % s.length) : (float)_time;
        // The very end of a loop shows its last pose rather than snapping back to the first.
        if (s.loops && local == 0 && _time > 0) local = s.length;
        foreach (var track in s.TrackList) TrackWriter.Write(transform, track, local);
    }
}
