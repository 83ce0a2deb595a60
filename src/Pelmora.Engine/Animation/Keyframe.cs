using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Animation;

/// <summary>
/// One key of a track: a time in seconds from the state's start and a value. Every numeric property is
/// packed into a Vector4 so that one blend serves them all; sprite keys carry the sprite instead.
/// </summary>
public readonly record struct Keyframe(float time, Vector4 value, Sprite? sprite = null);
