/*
 * Keeps states and parameters in dictionaries keyed by name, filled by AddState and the typed Add
 * methods, which throw on a duplicate. Add states before their transitions, since AddTransition
 * looks both names up in the same dictionary and throws when one is missing. Playback stays out of
 * here: each Animator holds its own state, time and set values, and falls back to the default
 * declared here for a parameter it has not set.
 */
namespace Pelmora.Engine.Animation;

/// <summary>
/// The data of a state machine, built in code and shared by any number of animators: states, parameters and
/// transitions. The first state added is the default unless another is named.
/// </summary>
public sealed partial class AnimatorController
{
    private readonly Dictionary<string, AnimationState> _states = new();
    private readonly Dictionary<string, AnimatorParameter> _parameters = new();
    private AnimationState? _default;

    public AnimatorController(string name = "") => this.name = name;

    public string name { get; }

    public IReadOnlyCollection<AnimationState> states => _states.Values;

    public IReadOnlyCollection<AnimatorParameter> parameters => _parameters.Values;

    /// <summary>
    /// The concrete type lets the animator's foreach run without boxing an enumerator.
    /// </summary>
    internal Dictionary<string, AnimatorParameter>.ValueCollection ParameterValues => _parameters.Values;

    public AnimationState? defaultState
    {
        get => _default;
        // Compared by reference, so a same-named state of another controller is refused. Null is
        // accepted; an Animator with no current state then waits until Play.
        set => _default = value == null || _states.GetValueOrDefault(value.name) == value
            ? value
            : throw new ArgumentException($"State \"{value.name}\" belongs to another controller.", nameof(value));
    }

    public AnimationState AddState(string stateName, float length, bool loop = false, float speed = 1f)
    {
        if (_states.ContainsKey(stateName)) throw new ArgumentException($"State \"{stateName}\" is already there.", nameof(stateName));
        var state = new AnimationState(stateName, length, loop, speed);
        _states.Add(stateName, state);
        // Fills only an empty default, so after it was set to null the next state added takes
        // over.
        _default ??= state;
        return state;
    }

    public AnimationState? GetState(string stateName) => _states.GetValueOrDefault(stateName);

    public AnimatorController AddTrigger(string parameter) => Add(parameter, AnimatorParameterType.Trigger, 0);

    public AnimatorController AddInt(string parameter, int value = 0) => Add(parameter, AnimatorParameterType.Int, value);

    public AnimatorController AddBool(string parameter, bool value = false) => Add(parameter, AnimatorParameterType.Bool, value ? 1 : 0);

    public AnimatorController AddFloat(string parameter, float value = 0) => Add(parameter, AnimatorParameterType.Float, value);

    public bool TryGetParameter(string parameter, out AnimatorParameter found) => _parameters.TryGetValue(parameter, out found);

    private AnimatorController Add(string parameter, AnimatorParameterType type, double value)
    {
        if (string.IsNullOrEmpty(parameter)) throw new ArgumentException("A parameter needs a name.", nameof(parameter));
        // Names are unique across types, because animators store values by name alone.
        if (!_parameters.TryAdd(parameter, new AnimatorParameter(parameter, type, value)))
            throw new ArgumentException($"Parameter \"{parameter}\" is already there.", nameof(parameter));
        return this;
    }
}
