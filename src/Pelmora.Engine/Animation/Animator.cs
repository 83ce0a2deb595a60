using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Evaluated in Update: time advances, moments crossed
/// this frame are announced, the state's tracks are written, then transitions are tried (a state entered by a
/// transition is entered, announced and posed in the same frame). Disabling the component pauses it; when its
/// object is deactivated and comes back it starts over from the default state with triggers cleared.
/// Normalised time is time / length: it keeps growing past 1 in looping states and stops at 1 in the others.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? _controller;
    private AnimationState? _state;
    private double _time;
    private bool _entered;
    private bool _finished;
    private int _serial;
    private bool _restartOnEnable;

    /// <summary>Raised as (state name, moment name) when playback crosses a moment: each crossing once per loop.</summary>
    public event Action<string, string>? momentReached;

    /// <summary>Raised with the state's name when it is entered (by default, transition or Play).</summary>
    public event Action<string>? stateEntered;

    /// <summary>Raised once when a non-looping state reaches its end.</summary>
    public event Action<string>? stateFinished;

    /// <summary>Setting a controller starts it over: default state, parameters at their declared values.</summary>
    public AnimatorController? controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _values.Clear();
            _state = null;
        }
    }

    /// <summary>Multiplies every state's speed; values below 0 hold the pose.</summary>
    public float speed { get; set; } = 1f;

    public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;

    public AnimationState? currentState => _state;

    public string? currentStateName => _state?.name;

    public float normalizedTime =>
        _state == null ? 0f : _state.length > 0 ? (float)(_time / _state.length) : 1f;

    public bool IsInState(string stateName) => _state?.name == stateName;
}
