namespace Pelmora.Engine.Animation;

/// <summary>A named point in a state, in seconds from its start, announced when playback crosses it.</summary>
public readonly record struct AnimationMoment(float time, string name);
