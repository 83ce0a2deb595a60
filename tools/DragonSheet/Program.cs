using Pelmora.content.art.enemies;
using Pelmora.content.art.tiles;
using Pelmora.DragonSheet;
using Pelmora.enemies;
using Pelmora.enemies.templates;
using Pelmora.Engine.Hosting;
using Pelmora.windows;

// Writes a PNG of the four road dragons side by side, as a normal eye and as eyes without one kind of cone or
// without colour see them, and prints how far their outlines differ. Exit 0, 2 on bad arguments, 1 when the
// file cannot be written.
var options = SheetOptions.Parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine($"DragonSheet: {error}");
    Console.Error.WriteLine(SheetOptions.USAGE);
    return 2;
}

var world = new HeadlessHost().World;
EnemyTemplates.Register(world);
Pelmora.Engine.Rendering.Sprite pose(DragonColor kind, string p) => world.Content.GetSprite(DragonArt.Body(kind, p))!;

var walker = world.Content.Instantiate(EnemyTemplates.Kinds[0].name)!;
float shown = walker.GetComponent<View>()!.GetView!.transform.localScale.X * pose(DragonColor.blue, DragonArt.FRONT).unitsPerPixel;
Console.Write(OutlineTable.Write(pose, shown));

var (rgba, width, height) = Sheet.Paint(pose, TileStyle.Of(options.road).road, options.scale);
try
{
    File.WriteAllBytes(options.output, PngEncoder.Encode(width, height, rgba));
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"DragonSheet: cannot write {options.output}: {e.Message}");
    return 1;
}
Console.WriteLine($"DragonSheet: {options.output}: {width}x{height}; rows: {string.Join(", ", Sheet.Eyes.Select(e => e.name))}, outlines; " +
    $"columns: front, back, side of {string.Join(", ", Sheet.Kinds)}");
return 0;
