namespace Pelmora.Engine.Animation;

/// <summary>
/// A switch from one state (or from any state, when <see cref="from"/> is null) to another. It fires when every
/// condition holds and, if it has an exit time, once the state's normalised time has reached it. A transition
/// with neither never fires. Switching is instant.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(AnimationState? from, AnimationState to)
    {
        this.from = from;
        this.to = to;
    }

    public AnimationState? from { get; }

    public AnimationState to { get; }

    /// <summary>Normalised time of the source state (1 = its end), or null for none.</summary>
    public float? exitTime { get; private set; }

    /// <summary>For any-state transitions: may it restart the state it leads to? Ignored for the others.</summary>
    public bool canTransitionToSelf { get; set; } = true;

    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    internal List<AnimatorCondition> ConditionList => _conditions;

    public AnimatorTransition ExitTime(float normalizedTime)
    {
        if (!(normalizedTime >= 0) || float.IsInfinity(normalizedTime))
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), $"Exit time {normalizedTime} is not a normalised time.");
        exitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition When(string parameter, ConditionMode mode, double threshold = 0)
    {
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition WhenTrigger(string trigger) => When(trigger, ConditionMode.If);

    public AnimatorTransition WhenBool(string parameter, bool value) =>
        When(parameter, value ? ConditionMode.If : ConditionMode.IfNot);

    public AnimatorTransition WhenInt(string parameter, int value) => When(parameter, ConditionMode.Equals, value);
}
