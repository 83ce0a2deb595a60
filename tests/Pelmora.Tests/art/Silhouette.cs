using Pelmora.Engine.Rendering;

namespace Pelmora.Tests.art;

/// <summary>
/// The outline of a shown picture as one eye sees it: the pixels whose colour differs plainly from the ground's,
/// and everything they enclose. A part whose rim melts into the ground for that eye is not part of it; a shade
/// inside the rim is, so two pictures differ here by shape, not by shade.
/// </summary>
public sealed class Silhouette
{
    /// <summary>A colour difference (CIE 1976) that is seen at a glance.</summary>
    public const float PLAIN = 12;

    private readonly bool[] _in;

    private Silhouette(int width, int height, bool[] inside)
    {
        this.width = width;
        this.height = height;
        _in = inside;
        foreach (var i in inside) if (i) area++;
    }

    public int width { get; }

    public int height { get; }

    public int area { get; }

    public bool this[int x, int y] => _in[y * width + x];

    public static Silhouette Of(ShownPicture picture, Color ground, ColourVision eye)
    {
        var seenGround = eye.See(ground.r, ground.g, ground.b);
        var inside = new bool[picture.width * picture.height];
        for (var y = 0; y < picture.height; y++)
            for (var x = 0; x < picture.width; x++)
            {
                var (r, g, b) = picture[x, y];
                inside[y * picture.width + x] = ColourVision.DeltaE(eye.See(r, g, b), seenGround) > PLAIN;
            }
        return new Silhouette(picture.width, picture.height, Enclosed(inside, picture.width, picture.height));
    }

    /// <summary>The marked pixels and every pixel that the ground cannot reach from the border without crossing one.</summary>
    private static bool[] Enclosed(bool[] marked, int w, int h)
    {
        var outside = new bool[marked.Length];
        var todo = new Stack<int>();
        for (var x = 0; x < w; x++) { todo.Push(x); todo.Push((h - 1) * w + x); }
        for (var y = 0; y < h; y++) { todo.Push(y * w); todo.Push(y * w + w - 1); }
        while (todo.Count > 0)
        {
            var i = todo.Pop();
            if (outside[i] || marked[i]) continue;
            outside[i] = true;
            int x = i % w, y = i / w;
            if (x > 0) todo.Push(i - 1);
            if (x < w - 1) todo.Push(i + 1);
            if (y > 0) todo.Push(i - w);
            if (y < h - 1) todo.Push(i + w);
        }
        for (var i = 0; i < outside.Length; i++) outside[i] = !outside[i];
        return outside;
    }

    /// <summary>Pixels inside one silhouette and not the other.</summary>
    public int Differing(Silhouette other)
    {
        if (other.width != width || other.height != height) throw new ArgumentException("Silhouettes of different sizes.");
        var n = 0;
        for (var i = 0; i < _in.Length; i++) if (_in[i] != other._in[i]) n++;
        return n;
    }
}
