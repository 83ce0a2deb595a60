using Pelmora.data;
using Pelmora.audio;
using Pelmora.characters;
using Pelmora.Engine.Scene;
using Pelmora.platform;

namespace Pelmora.enemies;

/// <summary>The blue dragon: the character goes back to its start and this map's steps are taken back.</summary>
public sealed class goToStartEnemy : catchEnemyPerson
{
    public override Types Type => Types.goToStat;

    protected override void catchPerson(GameObject personObj)
    {
        var lvl = level();
        if (lvl != null && lvl.getFillItem().setPersonAtStart(personObj))
            // A placement, not a walk: the way back earns no steps.
            personObj.GetComponent<personMoveController>()?.ResetStepOrigin();
        lvl?.getStepPanel()?.dropValueForThisLvl();
        AudioController.PlaySound(triggerSound, 1f);
        Platform.Analytics.Report("CatchPerson:type:Blue.To start");
        raiseCatch(Types.goToStat);
    }
}
