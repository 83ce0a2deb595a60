/*
 * Tests a parameter's value, a double whatever its declared type, for Animator.Ready, which lets a
 * transition fire only when all its conditions hold.
 */
namespace Pelmora.Engine.Animation;

/// <summary>One test a transition makes on a parameter's value.</summary>
public readonly record struct AnimatorCondition(string parameter, ConditionMode mode, double threshold = 0)
{
    /// <summary>
    /// If and IfNot ignore the threshold; equality is exact.
    /// </summary>
    public bool Holds(double value) => mode switch
    {
        ConditionMode.If => value != 0,
        ConditionMode.IfNot => value == 0,
        ConditionMode.Equals => value == threshold,
        ConditionMode.NotEqual => value != threshold,
        ConditionMode.Greater => value > threshold,
        ConditionMode.Less => value < threshold,
        _ => false,
    };
}
