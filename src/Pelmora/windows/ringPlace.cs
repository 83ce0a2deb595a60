using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>Keeps a ring picture on a control: its centre, its scale, a picture painted for its size.</summary>
public sealed class ringPlace(bool focus)
{
    private Selectable? _on;
    private System.Numerics.Vector2 _size;

    // A control seen before gets its picture back without a new name being made.
    private readonly Dictionary<(float w, float h), Engine.Rendering.Sprite?> _pictures = new();

    public void follow(World world, Image? image, Selectable? target)
    {
        if (image == null) return;
        if (target == null || target.transform is not RectTransform rt)
        {
            if (image.gameObject.activeSelf) image.gameObject.SetActive(false);
            _on = null;
            return;
        }
        if (target != _on || rt.sizeDelta != _size)
        {
            _on = target;
            _size = rt.sizeDelta;
            if (!_pictures.TryGetValue((_size.X, _size.Y), out var picture))
            {
                var round = MathF.Abs(_size.X - _size.Y) < 1f;
                picture = world.Content.GetSprite(DesktopArt.Ring(world.Content, _size.X, _size.Y, round, focus));
                _pictures[(_size.X, _size.Y)] = picture;
            }
            image.sprite = picture;
            var (w, h) = DesktopArt.RingPicture(_size.X, _size.Y);
            image.rectTransform!.sizeDelta = new System.Numerics.Vector2(w, h);
        }
        image.transform.position = rt.TransformPoint(rt.rect.center);
        image.transform.localScale = rt.lossyScale;
        if (!image.gameObject.activeSelf) image.gameObject.SetActive(true);
    }
}
