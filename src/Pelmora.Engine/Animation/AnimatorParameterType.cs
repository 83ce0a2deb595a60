namespace Pelmora.Engine.Animation;

public enum AnimatorParameterType
{
    /// <summary>Set by SetTrigger, cleared by the transition it fires (or ResetTrigger).</summary>
    Trigger = 0,
    Int = 1,
    Bool = 2,
    Float = 3,
}
