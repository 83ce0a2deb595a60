using Pelmora.Engine.Animation;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.UI;

/// <summary>
/// Something drawn in an object's RectTransform rectangle. It is also what the pointer hits:
/// a raycast target catches presses inside its rectangle, even when fully transparent.
/// </summary>
public abstract class Graphic : Component, IDrawable, IAnimatedGraphic
{
    public Color color { get; set; } = Color.white;

    public bool raycastTarget { get; set; } = true;

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    /// <summary>Images answer their picture; other graphics have none and ignore a new one.</summary>
    public virtual Sprite? sprite
    {
        get => null;
        set { }
    }

    /// <summary>A control's state look (disabled, pressed), multiplied over <see cref="color"/> so animators keep theirs.</summary>
    public Color stateTint { get; internal set; } = Color.white;

    /// <summary>The colour actually drawn.</summary>
    public Color drawColor => color * stateTint;

    public RectTransform? rectTransform => gameObject.rectTransform;

    public void Draw(IRenderer renderer)
    {
        var rt = gameObject.rectTransform;
        if (rt == null)
        {
            World.Log.WarningOnce($"{GetType().Name} needs a RectTransform: {gameObject.name}");
            return;
        }
        if (drawColor.a <= 0f) return;
        DrawIn(renderer, rt);
    }

    protected abstract void DrawIn(IRenderer renderer, RectTransform rt);

    /// <summary>Whether the pointer at this world point hits this graphic.</summary>
    public virtual bool IsHitBy(System.Numerics.Vector2 point) =>
        raycastTarget && isActiveAndEnabled && !gameObject.IsDestroying &&
        gameObject.rectTransform is { } rt && rt.Contains(point);
}
