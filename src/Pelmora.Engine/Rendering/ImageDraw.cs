using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Rendering;

/// <summary>
/// One picture to draw: the local rectangle is turned into virtual-screen units (1920 x 1080, y up)
/// by <see cref="transform"/>. A null sprite draws a plain rectangle in the tint.
/// </summary>
public readonly record struct ImageDraw(
    Sprite? sprite,
    Matrix3x2 transform,
    Rect rect,
    Color tint,
    FillMethod fillMethod = FillMethod.None,
    float fillAmount = 1f,
    bool flipX = false);
