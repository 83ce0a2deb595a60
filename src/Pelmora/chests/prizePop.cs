using System.Collections;
using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.chests;

/// <summary>A prize's picture that pops up over an opened chest and fades: seen when nothing flies.</summary>
public sealed class prizePop : Component
{
    public const float RISE = 70f;
    public const float TIME = 0.9f;

    /// <summary>Shows the picture at a world point on the given layer; nothing without a picture or layer.</summary>
    public static GameObject? show(Sprite? sprite, Transform? layer, Vector2 worldPos)
    {
        if (sprite is null || layer is null) return null;
        var go = new GameObject(layer.gameObject.World, "prizePop", layer, rect: true);
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.raycastTarget = false;
        image.SetNativeSize();
        go.transform.position = worldPos;
        go.AddComponent<prizePop>();
        return go;
    }

    protected override void Start() => StartRoutine(rise());

    private IEnumerator rise()
    {
        var image = GetComponent<Image>();
        var from = transform.localPosition;
        for (var t = 0f; t < TIME; t += World.Time.deltaTime)
        {
            var k = t / TIME;
            // Quick out, slow stop; fades over the second half.
            var ease = 1 - (1 - k) * (1 - k);
            transform.localPosition = from + new Vector2(0, RISE * ease);
            transform.localScale = Vector2.One * (0.6f + 0.4f * MathF.Min(1, k * 4));
            if (image is not null) image.alpha = Math.Clamp(2 - 2 * k, 0, 1);
            yield return null;
        }
        World.Destroy(gameObject);
    }
}
