namespace Pelmora.Engine.UI;

/// <summary>Space kept free inside a rectangle's edges, in screen units.</summary>
public readonly record struct RectOffset(float left = 0, float right = 0, float top = 0, float bottom = 0);
