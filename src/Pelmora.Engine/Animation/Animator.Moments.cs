namespace Pelmora.Engine.Animation;

/// <summary>Announcing moments: each crossing once, in time order, loop after loop.</summary>
public sealed partial class Animator
{
    /// <summary>Moments in (from, to], or [from, to] on entering, in time order; false once a listener switched states or the animator off.</summary>
    private bool Announce(AnimationState s, double from, double to, bool includeFrom, int serial)
    {
        if (s.moments.Count == 0) return true;
        double length = s.length;
        var firstLoop = s.loops ? (long)Math.Floor(from / length) : 0;
        var lastLoop = s.loops ? (long)Math.Floor(to / length) : 0;
        for (var loop = firstLoop; loop <= lastLoop; loop++)
        {
            foreach (var m in s.MomentList)
            {
                var at = loop * length + m.time;
                if (at > to || at < from || (at == from && !includeFrom)) continue;
                _time = at; // listeners that read normalizedTime see the moment's own time
                momentReached?.Invoke(s.name, m.name);
                if (serial != _serial || !isActiveAndEnabled) return false;
            }
        }
        return true;
    }
}
