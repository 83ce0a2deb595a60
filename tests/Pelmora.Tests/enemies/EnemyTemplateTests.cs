/*
 * Checks the enemy templates against the shipped settings and against what the game's physics and
 * movement expect of them. The first test ties names and ids to the order of the catalogue. The
 * second instantiates single enemies and inspects their components.
 */
using Pelmora.enemies.templates;
using System.Text.Json;
using Pelmora.content.art.enemies;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using Pelmora.Tests.maze;

namespace Pelmora.Tests.enemies;

public class EnemyTemplateTests
{
    [Fact]
    public void every_enemy_of_the_catalogue_has_its_template_with_its_id()
    {
        var w = EnemyArtTests.world();
        using var doc = JsonDocument.Parse(File.ReadAllText(MazeFixtures.assetPath("settings.json")));
        var names = doc.RootElement.GetProperty("_enemyDictionary").EnumerateArray().Select(e => e.GetProperty("body").GetString()!).ToList();
        // Order matters as well as content: an enemy's id is its position in the settings list, so
        // moving an entry there means moving it in Kinds too.
        Assert.Equal(EnemyTemplates.Kinds.Select(k => k.name), names);
        for (var id = 0; id < names.Count; id++)
            Assert.Equal(id, w.Content.Instantiate(names[id])!.GetComponent<enemyId>()!.id);
    }

    [Theory]
    [InlineData("enemy/blue_walk", moveEnemy.moveType.random)]
    [InlineData("enemy/blue_portal", moveEnemy.moveType.portal)]
    [InlineData("enemy/blue_chase", moveEnemy.moveType.person)]
    [InlineData("enemy/green_portal", moveEnemy.moveType.portal)]
    public void an_enemy_is_a_kinematic_body_on_the_enemy_layer_with_a_catch_trigger(string name, moveEnemy.moveType type)
    {
        var w = EnemyArtTests.world();
        var go = w.Content.Instantiate(name)!;
        var mover = go.GetComponent<moveEnemy>()!;
        Assert.Equal(type, mover.getMoveType());
        Assert.Equal("enemy", go.tag);
        Assert.Equal(RigidbodyType2D.Kinematic, go.GetComponent<Rigidbody2D>()!.bodyType);
        Assert.False(mover.pointColloder!.isTrigger);
        var colliders = go.GetComponentsInChildren<Collider2D>();
        Assert.All(colliders, c => Assert.Equal(EnemyTemplates.LAYER, w.Physics.LayerToName(c.gameObject.layer)));
        // Of all the colliders on the enemy and its children exactly one is a trigger; the mover's
        // own point collider is solid.
        var trigger = Assert.Single(colliders, c => c.isTrigger);
        Assert.NotEqual("enemy", trigger.gameObject.tag); // the cells count the body once
        Assert.Same(mover, go.GetComponent<Enemy>()!.BaseMove);
        // The view's scale is held in two places, and a change to one must reach the other.
        Assert.Equal(go.GetComponent<View>()!.GetView!.transform.localScale.X, go.GetComponent<scaleObject>()!.getDefaultScale());
    }
}
