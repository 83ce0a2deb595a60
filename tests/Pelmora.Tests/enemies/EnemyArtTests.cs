/*
 * Compares the painted enemies pixel by pixel and draws them all on one sheet. The shape test
 * reads the sprites straight from the content, through the masks solid and ink. The sheet test
 * places each kind in each pose, draws the world once, and probes one point per slot. Both start
 * from world(), which registers the enemy templates; EnemyTemplateTests uses it too.
 */
using Pelmora.enemies.templates;
using Pelmora.windows;
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art.enemies;
using Pelmora.enemies;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Tests.Pictures;

namespace Pelmora.Tests.enemies;

public class EnemyArtTests
{
    /// <summary>
    /// World units per side of a slot; the canvas has two pixels per unit, so four columns make
    /// 1200 pixels.
    /// </summary>
    private const int SLOT = 150;
    private static readonly string[] Columns = [DragonArt.FRONT, DragonArt.BACK, DragonArt.SIDE, "side-left"];

    internal static World world()
    {
        var w = new HeadlessHost().World;
        EnemyTemplates.Register(w);
        return w;
    }

    /// <summary>A child who cannot tell the colours apart still sees different outlines and lines.</summary>
    [Theory]
    [InlineData(DragonArt.FRONT)]
    [InlineData(DragonArt.BACK)]
    [InlineData(DragonArt.SIDE)]
    public void the_four_catch_colours_differ_in_shape_not_only_in_colour(string pose)
    {
        var w = world();
        var sprites = Enum.GetValues<DragonColor>().Select(c => w.Content.GetSprite(DragonArt.Body(c, pose))!).ToList();
        // Two kinds must differ in more than a sixtieth of the picture's pixels, once by outline
        // and once by dark lines. Each pair is compared once, as b starts after a.
        int least = DragonArt.SIZE * DragonArt.SIZE / 60;
        for (var a = 0; a < sprites.Count; a++)
            for (var b = a + 1; b < sprites.Count; b++)
            {
                Assert.True(differ(sprites[a], sprites[b], solid) > least, $"{(DragonColor)a} and {(DragonColor)b} share their outline");
                Assert.True(differ(sprites[a], sprites[b], ink) > least, $"{(DragonColor)a} and {(DragonColor)b} share their lines");
            }
    }

    /// <summary>Every enemy in every pose on road-grey slots; with PELMORA_ART_DIR set, saved as enemies.png there.</summary>
    [Fact]
    public void every_enemy_in_every_pose_is_drawn()
    {
        var w = world();
        for (var row = 0; row < EnemyTemplates.Kinds.Length; row++)
            for (var col = 0; col < Columns.Length; col++)
                place(w, EnemyTemplates.Kinds[row], Columns[col], new Vector2((col + 0.5f) * SLOT, (EnemyTemplates.Kinds.Length - row - 0.5f) * SLOT));

        var canvas = new SoftRenderer(Columns.Length * SLOT * 2, EnemyTemplates.Kinds.Length * SLOT * 2, 2);
        w.Draw(canvas, Color.FromHex("#9BD46A"));
        var road = Color.FromHex("#D9CFC0");
        // The probe sits 10 units off the slot's centre and must not find bare road, so the enemy
        // has to cover that point.
        for (var row = 0; row < EnemyTemplates.Kinds.Length; row++)
            for (var col = 0; col < Columns.Length; col++)
                Assert.NotEqual(road, canvas.At(new Vector2((col + 0.5f) * SLOT, (row + 0.5f) * SLOT + 10)));

        if (Environment.GetEnvironmentVariable("PELMORA_ART_DIR") is { Length: > 0 } dir)
        {
            Directory.CreateDirectory(dir);
            canvas.SaveAs(Path.Combine(dir, "enemies.png"));
        }
    }

    private static void place(World w, EnemyKind kind, string column, Vector2 at)
    {
        // The road is 8 units smaller than the slot, which leaves a strip of backdrop between
        // neighbours.
        Ui.Image(w, "road", null, null, at, new Vector2(SLOT - 8, SLOT - 8), Color.FromHex("#D9CFC0"));
        var go = w.Content.Instantiate(kind.name)!;
        go.transform.position = at;
        // The poses sit on the part that plays the dragon's small shows.
        var poses = go.GetComponent<enemyPose>()!.front!.transform.parent!;
        // There is no picture for the left side: it is the side pose with its x scale negated. The
        // name must be mapped back first, or no holder would match and all would be hidden.
        string pose = column == "side-left" ? DragonArt.SIDE : column;
        foreach (var holder in poses.children) holder.gameObject.SetActive(holder.gameObject.name == pose);
        if (column == "side-left") poses.Find(pose)!.localScale = new Vector2(-1, 1);
    }

    /// <summary>
    /// Alpha is the fourth byte; a pixel at exactly 128 does not count as solid.
    /// </summary>
    private static bool solid(byte[] p, int i) => p[i * 4 + 3] > 128;

    /// <summary>
    /// Dark means a weighted brightness below 64 of 255. Opaque pure red gives 0.3 * 255 = 76.5 and
    /// is not ink.
    /// </summary>
    private static bool ink(byte[] p, int i) => solid(p, i) && 0.3 * p[i * 4] + 0.59 * p[i * 4 + 1] + 0.11 * p[i * 4 + 2] < 64;

    /// <summary>
    /// Pixels are paired by index over the size of a, so both sprites must have the same width and
    /// height.
    /// </summary>
    private static int differ(Sprite a, Sprite b, Func<byte[], int, bool> mask) =>
        Enumerable.Range(0, a.width * a.height).Count(i => mask(a.pixels, i) != mask(b.pixels, i));
}
