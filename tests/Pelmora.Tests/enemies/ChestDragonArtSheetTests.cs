/*
 * Paints a grid with one row per dragon look and one column per entry of Columns, then counts
 * flame-coloured pixels slot by slot. Each slot gets a road, a dragon and a chest in that order,
 * so that the chest covers the dragon. The animators are moved to their moments only after the
 * whole grid is built and a frame has run, and one more frame runs before the drawing. Catalogue
 * hands the looks straight to getDragon.
 */
using Pelmora.enemies.templates;
using Pelmora.data;
using System.Numerics;
using Pelmora.chests;
using Pelmora.content.art.chestdragons;
using Pelmora.content.art.chests;
using Pelmora.enemies;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.Tests.Pictures;

namespace Pelmora.Tests.enemies;

/// <summary>
/// Every chest dragon colour behind a chest, in both poses and their mirrors, rising and breathing fire.
/// Set PELMORA_ART_DIR to a folder to get the picture as chestdragons.png.
/// </summary>
public class ChestDragonArtSheetTests
{
    private const float SLOT = 280;

    // (chest turn, seconds into the show): rising upright, then breathing in every turn.
    private static readonly (float turn, float at)[] Columns = [(0, 0.55f), (0, 1.3f), (180, 1.3f), (90, 1.3f), (270, 1.3f)];

    [Fact]
    public void Sheet_DrawsEveryColourBehindAChest_RisingAndBreathingInEveryTurn()
    {
        var host = new HeadlessHost();
        var world = host.World;
        ChestTemplates.Register(world);
        ChestDragonTemplates.Register(world);
        var rows = ChestDragonArt.Looks().ToArray();
        var root = world.CreateObject("sheet", rect: true);
        root.rectTransform!.pivot = Vector2.Zero;
        var dragons = new List<(Animator animator, float at)>();
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < Columns.Length; c++)
            {
                // World y grows upwards while Count reads rows from the top, so the row is flipped
                // here: of 4 rows, row 0 gets y = 3.5 * 280 = 980, at the top of the sheet.
                var centre = new Vector2((c + 0.5f) * SLOT, (rows.Length - r - 0.5f) * SLOT);
                Road(world, root.transform, centre, Columns[c].turn is 90 or 270);
                var dragon = dragonColorController.getDragon(world, Catalogue(), rows[r].kind, Columns[c].turn, true, root.transform)!;
                dragon.transform.localPosition = centre;
                Chest(world, root.transform, centre, r);
                dragons.Add((dragon.GetComponent<Animator>()!, Columns[c].at));
            }
        host.RunFrames(1);
        // Play takes the moment as a share of the show, so the seconds are divided by its length.
        // At 0.55 s the flame has not started; 1.3 s falls inside it, as it burns from 0.9 s to
        // 2.1 s.
        foreach (var (animator, at) in dragons) animator.Play(ChestDragonTemplates.SHOW, at / ChestDragonTemplates.LENGTH);
        host.RunFrames(1);

        const float scale = 1.25f;
        var canvas = ArtSheet.Draw(world, Columns.Length * SLOT, rows.Length * SLOT, scale, "#9BD77A", "chestdragons.png");

        var rgba = canvas.ToRgba();
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < Columns.Length; c++)
            {
                var flames = Count(rgba, canvas.Width, scale, c, r, Flame);
                // A slot holds 350 * 350 = 122500 pixels. The limit of 20 forgives a few stray
                // matches, while more than 300 takes a real patch of flame.
                if (c == 0) Assert.True(flames < 20, $"{rows[r].look} rising already breathes fire");
                else Assert.True(flames > 300, $"{rows[r].look} at turn {Columns[c].turn} shows no flame");
            }
    }

    /// <summary>The catalogue's looks as the shipped settings name them.</summary>
    internal static dragonColor[] Catalogue() =>
        ChestDragonArt.Looks().SelectMany(l => new[] { false, true }.Select(h => new dragonColor
        {
            nameDragon = l.look,
            things = [l.kind],
            horizontal = h,
            template = h ? ChestDragonTemplates.HORIZONTAL : ChestDragonTemplates.VERTICAL,
            hand1 = $"dragon/{l.look}/hand1",
            hand2 = $"dragon/{l.look}/hand2",
            head = $"dragon/{l.look}/head",
            head2 = $"dragon/{l.look}/head2",
            portalStart = ChestDragonArt.PortalStart,
            portalEnd = ChestDragonArt.PortalEnd,
        })).ToArray();

    /// <summary>The red-orange of the flame's outer tongues, which no dragon, chest or portal wears.</summary>
    private static bool Flame(byte r, byte g, byte b) => r > 238 && g > 60 && g < 120 && b < 60;

    private static int Count(byte[] rgba, int width, float scale, int col, int row, Func<byte, byte, byte, bool> test)
    {
        var hits = 0;
        // 280 * 1.25 is exactly 350. A slot size or scale that gives a fraction would be cut down
        // here, and the counted squares would drift further off their slots with each row and
        // column.
        var s = (int)(SLOT * scale);
        for (var y = row * s; y < (row + 1) * s; y++)
            for (var x = col * s; x < (col + 1) * s; x++)
            {
                // Four bytes per pixel; the fourth, alpha, is not looked at.
                var i = (y * width + x) * 4;
                if (test(rgba[i], rgba[i + 1], rgba[i + 2])) hits++;
            }
        return hits;
    }

    private static void Road(World world, Transform parent, Vector2 centre, bool upright)
    {
        // The long side equals the slot, so the road runs from edge to edge.
        var go = new GameObject(world, "road", parent, rect: true);
        go.rectTransform!.sizeDelta = upright ? new Vector2(72, SLOT) : new Vector2(SLOT, 72);
        go.transform.localPosition = centre;
        go.AddComponent<Image>().color = Color.FromHex("#D9CFC0");
    }

    private static void Chest(World world, Transform parent, Vector2 at, int look)
    {
        var go = world.Content.Instantiate(ChestTemplates.CHEST, parent)!;
        go.transform.localPosition = at;
        // The remainder starts the chest looks over when there are more dragon rows than looks.
        // The chest is set up at rotation 0 in each column; only the dragon and the road follow
        // the turn.
        var l = ChestArt.Looks[look % ChestArt.Looks.Length];
        go.GetComponent<chestBuilding>()!.ini(new chestDictionary.chestView { open = ChestArt.Open(l), close = ChestArt.Closed(l) }, 0);
    }
}
