using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.buildings;

/// <summary>The coin a dragon's fire knocks out of the character: a gold coin with a shine.</summary>
public static class LostCoinArt
{
    public const string NAME = "coin/lost";
    public const int SIZE = 96;

    public static Sprite Paint()
    {
        var p = new Painter(SIZE, SIZE);
        p.FillOutlined(Sdf.Circle(48, 48, 42), Painter.Vertical(Color.FromHex("#FFE56B"), Color.FromHex("#F0A020"), 6, 90), 7);
        p.Fill(Sdf.Circle(48, 48, 26), Color.FromHex("#E89A1C").WithAlpha(0.6f));
        p.Fill(Sdf.Star(48, 48, 18, 8, 5, 2), Color.FromHex("#FFF3B0"));
        p.Fill(Sdf.Capsule(new Vector2(28, 30), new Vector2(40, 20), 5), Color.white.WithAlpha(0.6f));
        return p.ToSprite(NAME);
    }
}
