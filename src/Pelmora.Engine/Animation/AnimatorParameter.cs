namespace Pelmora.Engine.Animation;

/// <summary>A declared parameter and the value every animator starts with (bools and triggers: 0 or 1).</summary>
public readonly record struct AnimatorParameter(string name, AnimatorParameterType type, double defaultValue);
