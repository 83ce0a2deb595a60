/*
 * Checks how an enemy picks its settings out of a difficulty by its own id. The enemy comes from a
 * registered template in a headless world, with a memory sink catching the log. SetSettings is
 * called twice on the same enemy, first without a matching entry and then with one.
 */
using Pelmora.enemies.templates;
using Pelmora.content.art.enemies;
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;

namespace Pelmora.Tests.enemies;

public class moveEnemySettingsTests
{
    /// <summary>
    /// Every entry gets the same waits, 7 and 9, which differ from the template's 2 and 4, so the
    /// source of a value is plain.
    /// </summary>
    private static scriptableSettings.difficulty diff(params int[] ids) => new()
    {
        atMap = 12,
        _enemy = ids.Select(id => new scriptableSettings.enemy
        {
            settings = new enemySettings { idEnemy = id, waitMin = 7, waitMax = 9, needShowAgain = true },
        }).ToArray(),
    };

    [Fact]
    public void a_restored_enemy_takes_the_settings_of_its_id_or_keeps_its_templates_and_says_so()
    {
        var sink = new MemoryLogSink();
        var world = new HeadlessHost(new WorldOptions { Log = new Log(sink) }).World;
        EnemyTemplates.Register(world);
        var mover = world.Content.Instantiate("enemy/green_walk")!.GetComponent<moveEnemy>()!;
        var template = mover._settings!;

        // The miss must come first: after a match the template's settings would no longer be in
        // place to be kept.
        mover.SetSettings(diff(0, 1));
        Assert.Same(template, mover._settings);
        Assert.Equal((2, 4), (mover._waitSecPortalMin, mover._waitSecPortalMax));
        Assert.True(sink.Contains("enemy id 3 has no entry in the difficulty from map 12"));

        mover.SetSettings(diff(0, 3));
        Assert.Equal((3, 7, 9, true), (mover._settings!.idEnemy, mover._settings.waitMin, mover._settings.waitMax, mover._settings.needShowAgain));
        Assert.Equal((7, 9), (mover._waitSecPortalMin, mover._waitSecPortalMax));
    }
}
