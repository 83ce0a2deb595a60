using Pelmora.data;

namespace Pelmora.enemies;

public partial class moveEnemy
{
    /// <summary>The character data whose protection a chaser follows; the player's progress unless set.</summary>
    public person? characterData;

    private person? _bonusSource;
    private bool _isChaser;

    /// <summary>
    /// Chasers only: a new one hides for 3 to 5 seconds and then comes out of the character's start; every
    /// chaser wanders while the character is protected.
    /// </summary>
    public void ini(loaded state)
    {
        if (_moveType != moveType.person) return;
        _isChaser = true;
        if (state == loaded.newEnemy)
        {
            gameObject.SetActive(false);
            int s = _rand.Next(3, 6);
            runOnGameHost(wait(s, () => { if (alive) gameObject.SetActive(true); }));
            var start = characterStartPoint(true);
            if (start != null) transform.position = start.position;
        }
        _bonusSource = characterData ?? gameHost()?.getSaves()?.person;
        if (_bonusSource != null)
        {
            _bonusSource.onAddBonus += ChangeMoveToRandom;
            _bonusSource.onDelBonus += ChangeMoveToPerson;
        }
    }

    public void ChangeMoveToRandom(person.spell spell)
    {
        if (spell == person.spell.protection) _moveType = moveType.random;
    }

    public void ChangeMoveToPerson(person.spell spell)
    {
        if (spell == person.spell.protection) _moveType = moveType.person;
    }

    private void leaveBonuses()
    {
        if (_bonusSource == null) return;
        _bonusSource.onAddBonus -= ChangeMoveToRandom;
        _bonusSource.onDelBonus -= ChangeMoveToPerson;
        _bonusSource = null;
    }
}
