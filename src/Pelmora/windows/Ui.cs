/*
 * Builds the objects that window templates are put together from. Rect makes the sized object,
 * Image and Text add their component to one, and Blocker and Button are built on Image. Sizes and
 * positions are in units of a virtual 1920x1080 screen, and children are placed relative to their
 * parent.
 */
using Pelmora.content;
using System.Numerics;
using Pelmora.content.art;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>Small builders for screen elements, so templates read as a list of parts.</summary>
public static class Ui
{
    public static readonly Vector2 Screen = new(1920, 1080);

    /// <summary>A root covering the whole virtual screen, drawn in the given order.</summary>
    public static GameObject ScreenCanvas(World world, string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = world.CreateObject(name, parent, rect: true);
        var rt = go.rectTransform!;
        // With the pivot at zero the root's origin is its lower left corner, whereas Rect centres
        // it by default.
        rt.pivot = Vector2.Zero;
        rt.sizeDelta = Screen;
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        // Only a canvas under a parent needs to override the sorting; one without a parent has
        // nothing to override.
        canvas.overrideSorting = parent != null;
        return go;
    }

    public static GameObject Rect(World world, string name, Transform? parent, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var go = world.CreateObject(name, parent, rect: true);
        var rt = go.rectTransform!;
        rt.sizeDelta = size;
        rt.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        // Places the pivot, so with the default one this is where the centre goes.
        rt.localPosition = position;
        return go;
    }

    public static Image Image(World world, string name, Transform? parent, string? sprite, Vector2 position, Vector2 size,
        Color? color = null, bool raycast = false)
    {
        var image = Rect(world, name, parent, position, size).AddComponent<Image>();
        image.sprite = world.Content.GetSprite(sprite);
        image.color = color ?? Color.white;
        image.raycastTarget = raycast;
        return image;
    }

    /// <summary>A see-through picture over the whole parent that swallows presses meant for what lies below.</summary>
    public static Image Blocker(World world, Transform parent, float dim = 0.45f)
    {
        var image = Image(world, "blocker", parent, null, Vector2.Zero, Screen, new Color(0.1f, 0.07f, 0.2f, dim), raycast: true);
        // Whatever the parent's pivot, the blocker covers the screen.
        image.transform.position = Screen / 2;
        return image;
    }

    public static Text Text(World world, Transform? parent, string text, float fontSize, Vector2 position, Vector2 size,
        Color? color = null, TextAlign align = TextAlign.MiddleCenter, Color? outline = null)
    {
        var t = Rect(world, "text", parent, position, size).AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = color ?? Painter.Ink;
        t.alignment = align;
        t.outlineColor = outline;
        // Text takes no presses, so a label does not stand between the pointer and its button.
        t.raycastTarget = false;
        return t;
    }

    /// <summary>A big friendly button: a painted body, an icon, and an optional short label.</summary>
    public static Button Button(World world, string name, Transform? parent, ButtonColor color, Vector2 position, Vector2 size,
        string? icon = null, string? label = null, Action? onClick = null)
    {
        // Sides that differ by less than one unit count as a square and get the round body.
        var round = Math.Abs(size.X - size.Y) < 1;
        var body = Image(world, name, parent, round ? UiArt.RoundButton(color) : UiArt.Button(color), position, size, raycast: true);
        var button = body.gameObject.AddComponent<Button>();
        // The icon takes 70% of the height, up to 150: a 140 high button gets 98.
        var iconSize = MathF.Min(size.Y * 0.7f, 150);
        if (icon != null)
        {
            // Alone, the icon is centred; with a label it moves to the left edge plus a margin of
            // 24. On a 400x140 button x is -200 + 49 + 24 = -127.
            var x = label == null ? 0 : -size.X / 2 + iconSize * 0.5f + 24;
            Image(world, "icon", body.transform, icon, new Vector2(x, 4), new Vector2(iconSize, iconSize));
        }
        if (label != null)
        {
            // Room kept for the icon: the label shifts right by half of it and narrows by all of
            // it. At 400x140 with an icon that is 58.8, leaving a label 301.2 wide; without an
            // icon it is 360.
            var left = icon == null ? 0 : iconSize * 0.6f;
            Text(world, body.transform, label, size.Y * 0.36f, new Vector2(left / 2 + 6, 6), new Vector2(size.X - left - 40, size.Y),
                Engine.Rendering.Color.white, TextAlign.MiddleCenter, Painter.Ink);
        }
        // Every button built here gets the click sound, even one without a handler.
        body.gameObject.AddComponent<audio.PlaySoundOnClickButton>()._sound = world.Content.GetClip(content.sound.SoundNames.Click);
        if (onClick != null) button.onClick += onClick;
        return button;
    }
}
