using Pelmora.audio;
using Pelmora.characters;
using Pelmora.Engine.Scene;
using Pelmora.platform;

namespace Pelmora.enemies;

/// <summary>
/// The red dragon: the character dies and the run ends with the results window. The catch is still reported
/// (as a send-back, so autoplay hears it), but the level rebuilds nothing while the death goes on.
/// </summary>
public sealed class EnemyKillPerson : catchEnemyPerson
{
    public const float SOUND_VOLUME = 1.3f;

    public override Types Type => Types.goToBack;

    protected override void catchPerson(GameObject personObj)
    {
        var die = personObj.GetComponent<personDie>();
        if (die != null)
        {
            die.onShowdieWindow += playSound;
            Platform.Analytics.Report("CatchPerson:type:Red kill");
            // Marked first: whatever hears of the catch already finds the run ending.
            level()?.personDeathBegun(die);
            die.playDie();
        }
        mover()?.setMoveType(moveEnemy.moveType.random);
        raiseCatch(Types.goToBack);
    }

    /// <summary>The catch sound, with the results window.</summary>
    public void playSound() => AudioController.PlaySound(triggerSound, SOUND_VOLUME);
}
