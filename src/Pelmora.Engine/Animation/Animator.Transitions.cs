namespace Pelmora.Engine.Animation;

/// <summary>Which transition fires, and the triggers it uses up.</summary>
public sealed partial class Animator
{
    private AnimatorTransition? FindTransition(AnimationState state)
    {
        foreach (var t in _controller!.AnyStateList)
            if ((t.canTransitionToSelf || t.to != state) && Ready(t, state)) return t;
        if (_controller.FromList(state) is not { } from) return null;
        foreach (var t in from)
            if (Ready(t, state)) return t;
        return null;
    }

    private bool Ready(AnimatorTransition t, AnimationState state)
    {
        if (t.exitTime == null && t.conditions.Count == 0) return false;
        if (t.exitTime is { } exit)
        {
            // A state that stops at its end can never pass 1; past-the-end exit times mean "at the end".
            if (!state.loops) exit = Math.Min(exit, 1f);
            if (normalizedTime < exit) return false;
        }
        foreach (var c in t.ConditionList)
            if (!c.Holds(Value(c.parameter))) return false;
        return true;
    }

    private void Consume(AnimatorTransition t)
    {
        foreach (var c in t.ConditionList)
            if (_controller!.TryGetParameter(c.parameter, out var p) && p.type == AnimatorParameterType.Trigger)
                _values.Remove(c.parameter);
    }
}
