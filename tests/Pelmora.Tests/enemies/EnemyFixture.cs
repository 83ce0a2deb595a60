using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Tests.characters;

namespace Pelmora.Tests.enemies;

/// <summary>Enemies on the fixture line: start at cell 0, finish at cell 8, a branch down from cell 4 to a dead end at 22.</summary>
public static class EnemyFixture
{
    public static BaseMoveFixture line() => new(BaseMovePathTests.Line);

    public static moveEnemy enemy(this BaseMoveFixture f, int cell, moveEnemy.moveType type, int waitMin = 0, int waitMax = 0, bool showAgain = false)
    {
        var e = f.walker<moveEnemy>(cell);
        e._moveType = type;
        e.SetSettings(new enemySettings { waitMin = waitMin, waitMax = waitMax, needShowAgain = showAgain });
        return e;
    }

    /// <summary>Runs frame by frame until the condition holds; false when it did not within the frames given.</summary>
    public static bool runUntil(this BaseMoveFixture f, Func<bool> done, int frames = 60 * 30)
    {
        for (var i = 0; i < frames && !done(); i++) f.RunFrames(1);
        return done();
    }
}
