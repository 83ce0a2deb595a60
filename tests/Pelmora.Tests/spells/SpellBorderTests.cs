/*
 * Checks that spells end at the map's borders. One test throws a spell from inside the layer in
 * each of four directions and compares where it ended with the edge it flew towards. The other
 * sends two like objects upwards, only one of them tagged as a spell, to show that the tag decides
 * what a border removes.
 */
using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Physics;
using Pelmora.spells;

namespace Pelmora.Tests.spells;

public class SpellBorderTests
{
    // The layer runs from (0, 0) to (1600, 1100); the borders lie outside it.
    [Theory]
    [InlineData(1, 0, 1600, 500)]
    [InlineData(-1, 0, 0, 500)]
    [InlineData(0, 1, 800, 1100)]
    [InlineData(0, -1, 800, 0)]
    public void a_thrown_spell_flies_the_way_it_faces_and_ends_at_the_edge_of_the_map(int x, int y, float edgeX, float edgeY)
    {
        using var f = new SpellFixture();
        var facing = new Vector2(x, y);
        var go = spellCaster.createMoveSpell(f.World, person.spell.frozzen, f.Layer, new Vector2(800, 500), facing)!;
        var ended = Vector2.Zero;
        // The position has to be caught as the spell is destroyed, since the object is gone by the
        // time the run ends.
        go.GetComponent<iceBlastSpell>()!.onDestroy += s => ended = s.transform.position;
        // Mirrored for a left throw, turned for up and down.
        Assert.Equal(x < 0 ? -1f : 1f, go.transform.localScale.X);
        // Up gives 90 and down gives -90; a left throw is mirrored and keeps rotation 0.
        Assert.Equal(y == 0 ? 0f : 90f * y, go.transform.localRotation);
        f.RunSeconds(3);
        Assert.True(go.IsDestroyed);
        var edge = new Vector2(edgeX, edgeY);
        // The spell's centre may stop up to its own radius from the edge, with 15 units of slack
        // on top.
        Assert.True(Vector2.Distance(edge, ended) <= SpellTemplates.THROWN_RADIUS + 15, $"ended at {ended}");
    }

    [Fact]
    public void a_border_removes_anything_tagged_as_a_spell()
    {
        using var f = new SpellFixture();
        var stray = f.World.CreateObject("stray", f.Layer);
        stray.tag = spellTags.SPELL;
        stray.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        stray.AddComponent<CircleCollider2D>().radius = 10;
        stray.AddComponent<moveSpell>().ini(new Vector2(0, 1));
        stray.transform.position = new Vector2(300, 900);
        // The control object: same body, collider and movement, but no spell tag. It flies 200
        // units to the side, so the two do not touch.
        var other = f.World.CreateObject("other", f.Layer);
        other.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        other.AddComponent<CircleCollider2D>().radius = 10;
        other.AddComponent<moveSpell>().ini(new Vector2(0, 1));
        other.transform.position = new Vector2(500, 900);
        f.RunSeconds(1);
        Assert.True(stray.IsDestroyed);
        Assert.False(other.IsDestroyed);
    }
}
