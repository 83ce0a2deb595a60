namespace Pelmora.Engine.Animation;

/// <summary>Entering states: by Play, by transition, or starting over when the object comes back.</summary>
public sealed partial class Animator
{
    /// <summary>Switches to a state at once, from a normalised time (clamped to 0..1 unless it loops).</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = _controller?.GetState(stateName);
        if (state == null)
        {
            World.Log.WarningOnce($"Animator state not found: {gameObject.name}/{stateName}");
            return;
        }
        var n = float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) : 0f;
        if (!state.loops) n = Math.Min(n, 1f);
        Enter(state, n * (double)state.length);
    }

    protected internal override void OnEnable()
    {
        if (!_restartOnEnable) return;
        _restartOnEnable = false;
        _state = null;
        ClearTriggers();
    }

    // OnDisable with enabled still true means the object went inactive, not the component.
    protected internal override void OnDisable() => _restartOnEnable = enabled;

    private void Enter(AnimationState state, double time)
    {
        _state = state;
        _time = time;
        _entered = false;
        _finished = false;
        _serial++;
    }
}
