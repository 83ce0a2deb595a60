using BenchmarkDotNet.Attributes;
using Pelmora.content.art.characters;
using Pelmora.content.art.enemies;
using Pelmora.content.art.tiles;

namespace Pelmora.Bench.art;

/// <summary>
/// The pictures a level's first frame waits for, painted anew each call: the road dragons' three views in
/// every colour, the stick's ring, and every style's tile set (its two textures and its ten tiles).
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class PaintBench
{
    [Benchmark]
    public int DragonViews()
    {
        var n = 0;
        foreach (var color in Enum.GetValues<DragonColor>())
        {
            var palette = DragonPalette.Of(color);
            n += DragonArt.PaintFront(color, palette).Width + DragonArt.PaintBack(color, palette).Width + DragonArt.PaintSide(color, palette).Width;
        }
        return n;
    }

    [Benchmark]
    public int StickBase() => EffectArt.PaintStickBase().width;

    [Benchmark]
    public int TileSets()
    {
        var n = 0;
        foreach (var style in TileStyle.All)
        {
            n += TileBases.Paint(style).road.Width;
            foreach (var shape in TileShape.All) n += TileArt.Paint(shape, style).Width;
        }
        return n;
    }
}
