using Pelmora.content.art;
using Pelmora.content.art.enemies;
using Pelmora.Engine.Hosting;

namespace Pelmora.enemies.templates;

/// <summary>
/// The road enemies by template name, as the catalogue's enemy list names them (its index is the id).
/// Speeds are in map units a second: the character runs 300, so every dragon can be outrun.
/// </summary>
public static partial class EnemyTemplates
{
    public const string LAYER = "normalEnemy";
    public const string TAG = "enemy";

    public static readonly EnemyKind[] Kinds =
    [
        new("enemy/blue_walk", 0, DragonColor.blue, DragonGait.walk, 170, false, 2, 5, false),
        new("enemy/yellow_walk", 1, DragonColor.yellow, DragonGait.walk, 170, false, 2, 5, false),
        new("enemy/blue_portal", 2, DragonColor.blue, DragonGait.portal, 190, false, 2, 4, false),
        new("enemy/green_walk", 3, DragonColor.green, DragonGait.walk, 170, false, 2, 4, false),
        new("enemy/red_walk", 4, DragonColor.red, DragonGait.walk, 160, false, 2, 5, false),
        new("enemy/blue_chase", 5, DragonColor.blue, DragonGait.chase, 150, false, 1, 3, true),
        new("enemy/green_portal", 6, DragonColor.green, DragonGait.portal, 190, true, 1, 3, true),
    ];

    public static void Register(World world)
    {
        DragonArt.Register(world.Content);
        foreach (var kind in Kinds)
        {
            var k = kind;
            world.Content.RegisterTemplate(k.name, (w, parent) => Build(w, parent, k));
        }
    }
}
