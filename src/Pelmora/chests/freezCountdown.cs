using Pelmora.characters;
using System.Collections;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.shell;

namespace Pelmora.chests;

/// <summary>
/// Holds the character frozen while the frozzen bonus runs, counting it down like the bonus row does:
/// 0.2 seconds of the bonus every 0.1 seconds, so it ends after half its seconds. One per host; a trap
/// sprung while it runs only lengthens the bonus.
/// </summary>
public sealed class freezCountdown : Component
{
    public const float STEP = 0.1f;

    private Routine? _routine;
    private bool _frozen;

    public bool running => _routine is { isDone: false };

    public static freezCountdown run(GameObject host, person person)
    {
        var countdown = host.GetComponent<freezCountdown>() ?? host.AddComponent<freezCountdown>();
        if (!countdown.running) countdown._routine = countdown.StartRoutine(countdown.hold(person));
        return countdown;
    }

    private IEnumerator hold(person person)
    {
        freeze(true);
        while (person.isActiveBonus(person.spell.frozzen))
        {
            yield return new WaitForSeconds(STEP);
            if (!person.decSecActiveBonus(person.spell.frozzen, 2 * STEP)) break;
        }
        freeze(false);
    }

    private void freeze(bool on)
    {
        _frozen = on;
        World.Objects.FindFirst<ICharacterFreeze>()?.freezMove(on);
    }

    // Cut short with the level: the character must not stay frozen in the next one.
    protected override void OnDestroy()
    {
        if (_frozen) freeze(false);
    }
}
