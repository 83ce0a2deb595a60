using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.windows;

public static partial class WindowArt
{
    /// <summary>
    /// The panel of a window painted at the size it is shown, so its outline keeps the house thickness
    /// (a small panel stretched over a big window would get a heavy border). Registered on first ask.
    /// </summary>
    public static string Panel(ContentRegistry content, int width, int height)
    {
        var name = $"windows/panel/{width}x{height}";
        if (!content.HasSprite(name)) content.RegisterSharedSprite(name, () => PaintPanel(name, width, height));
        return name;
    }

    private static Sprite PaintPanel(string name, int w, int h)
    {
        var p = new Painter(w, h);
        p.Fill(Sdf.RoundRect(2, 12, w - 4, h - 14, 56), Color.FromHex("#2B214055"));
        p.FillOutlined(Sdf.RoundRect(2, 2, w - 4, h - 14, 56), Painter.Vertical(Color.FromHex("#FFF8E6"), Color.FromHex("#FFE7B8"), 2, h - 12), 6);
        p.Fill(Sdf.RoundRect(50, 16, w - 100, 30, 15), Color.FromHex("#FFFFFF88"));
        return p.ToSprite(name, 1f);
    }
}
