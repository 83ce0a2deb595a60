using Pelmora.content.art;
using Pelmora.content.art.enemies;
using Pelmora.data;
using Pelmora.enemies;

namespace Pelmora.enemies.templates;

/// <summary>One enemy template: its name and id in the catalogue, its look, its way of moving and its template settings.</summary>
public sealed record EnemyKind(
    string name,
    int id,
    DragonColor color,
    DragonGait gait,
    float speed,
    bool goToPortalIfInteract,
    int waitMin,
    int waitMax,
    bool needShowAgain)
{
    public moveEnemy.moveType moveType => gait switch
    {
        DragonGait.portal => moveEnemy.moveType.portal,
        DragonGait.chase => moveEnemy.moveType.person,
        _ => moveEnemy.moveType.random,
    };

    public enemySettings settings() => new() { idEnemy = id, waitMin = waitMin, waitMax = waitMax, needShowAgain = needShowAgain };
}
