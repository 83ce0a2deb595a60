using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Tests.Pictures;

/// <summary>Pieces of the art sheets: pictures and bands laid out on a root, drawn, and kept when PELMORA_ART_DIR is set.</summary>
public static class ArtSheet
{
    public static void Picture(World world, Transform parent, string sprite, Vector2 at)
    {
        var go = new GameObject(world, sprite, parent, rect: true);
        var image = go.AddComponent<Image>();
        image.sprite = world.Content.GetSprite(sprite);
        image.SetNativeSize();
        go.transform.localPosition = at;
    }

    /// <summary>A strip of colour across the sheet, <paramref name="h"/> high from <paramref name="y"/> up.</summary>
    public static void Band(World world, Transform parent, float y, float h, string color, float width = 1300)
    {
        var go = new GameObject(world, "band", parent, rect: true);
        go.rectTransform!.pivot = Vector2.Zero;
        go.rectTransform.sizeDelta = new Vector2(width, h);
        go.transform.localPosition = new Vector2(0, y);
        go.AddComponent<Image>().color = Color.FromHex(color);
    }

    /// <summary>The share of a sprite's pixels that pass <paramref name="test"/> (r, g, b, a).</summary>
    public static double Share(Sprite s, Func<byte, byte, byte, byte, bool> test)
    {
        var hits = 0;
        for (var i = 0; i < s.width * s.height; i++)
            if (test(s.pixels[i * 4], s.pixels[i * 4 + 1], s.pixels[i * 4 + 2], s.pixels[i * 4 + 3])) hits++;
        return (double)hits / (s.width * s.height);
    }

    /// <summary>Draws the world's sheet of <paramref name="width"/> by <paramref name="height"/> units, saved as <paramref name="file"/> when asked.</summary>
    public static SoftRenderer Draw(World world, float width, float height, float scale, string background, string file)
    {
        var sheet = new SoftRenderer((int)(width * scale), (int)(height * scale), scale);
        world.Draw(sheet, Color.FromHex(background));
        var dir = Environment.GetEnvironmentVariable("PELMORA_ART_DIR");
        if (!string.IsNullOrEmpty(dir)) sheet.SaveAs(Path.Combine(dir, file));
        return sheet;
    }
}
