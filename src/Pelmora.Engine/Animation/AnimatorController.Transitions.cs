namespace Pelmora.Engine.Animation;

/// <summary>Transitions: tried from any state first, then from the playing state, each list in the order added.</summary>
public sealed partial class AnimatorController
{
    private readonly List<AnimatorTransition> _anyState = new();
    private readonly Dictionary<AnimationState, List<AnimatorTransition>> _from = new();

    public AnimatorTransition AddTransition(string fromState, string toState)
    {
        var from = Require(fromState);
        var t = new AnimatorTransition(from, Require(toState));
        if (!_from.TryGetValue(from, out var list)) _from[from] = list = new List<AnimatorTransition>();
        list.Add(t);
        return t;
    }

    /// <summary>A transition tried from whatever state is playing, before that state's own.</summary>
    public AnimatorTransition AddAnyStateTransition(string toState)
    {
        var t = new AnimatorTransition(null, Require(toState));
        _anyState.Add(t);
        return t;
    }

    public IReadOnlyList<AnimatorTransition> anyStateTransitions => _anyState;

    public IReadOnlyList<AnimatorTransition> TransitionsFrom(AnimationState state) =>
        _from.TryGetValue(state, out var list) ? list : Array.Empty<AnimatorTransition>();

    // The lists themselves, for the animator's frame loops.
    internal List<AnimatorTransition> AnyStateList => _anyState;

    internal List<AnimatorTransition>? FromList(AnimationState state) => _from.GetValueOrDefault(state);

    private AnimationState Require(string stateName) =>
        _states.GetValueOrDefault(stateName) ?? throw new ArgumentException($"No state \"{stateName}\".", nameof(stateName));
}
