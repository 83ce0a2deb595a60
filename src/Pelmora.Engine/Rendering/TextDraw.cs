using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Rendering;

/// <summary>One text to draw inside a local rectangle; the host wraps it to the width when asked.</summary>
public readonly record struct TextDraw(
    string text,
    float fontSize,
    Color color,
    Matrix3x2 transform,
    Rect rect,
    TextAlign align,
    bool wrap,
    Color? outline = null);
