using System.Collections;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

/// <summary>
/// One running bonus in the row: its icon and a fill that shows the time left. Its countdown is what runs the
/// bonus down: 0.2 of its seconds every 0.1 seconds, so a bonus lasts half its nominal seconds.
/// </summary>
public sealed class bonusIco : Component
{
    public const float STEP = 0.1f;

    public Image? scale;
    public Image? ico;
    public Image? bg;
    public person.spell spell;
    public float maxTime;
    public activeBonus? countSpell;

    /// <summary>The player's record the bonus runs in.</summary>
    public person? record;

    private Routine? _countdown;

    public void setimage(spellInfo info)
    {
        if (ico != null)
        {
            ico.sprite = World.Content.GetSprite(info.ico);
            ico.SetNativeSize();
            ico.enabled = ico.sprite != null;
        }
        spell = info.spell;
        maxTime = info.sec;
    }

    /// <summary>Shows the time left; with <paramref name="setMaxTime"/> what is left now counts as full.</summary>
    public void refresh(bool setMaxTime)
    {
        var bonus = running();
        if (bonus == null) return;
        if (setMaxTime) maxTime = bonus.sec;
        showFill(bonus.sec);
    }

    public void startAnim()
    {
        if (_countdown is { isDone: false }) return;
        _countdown = StartRoutine(countdown());
    }

    public person.spell getSpell() => spell;

    private activeBonus? running() => record?.getActiveBonus().Find(b => b.spell == spell);

    private void showFill(float left)
    {
        if (scale != null) scale.fillAmount = maxTime > 0 ? left / maxTime : 0;
    }

    private IEnumerator countdown()
    {
        countSpell = running();
        if (countSpell == null || record == null) yield break;
        while (true)
        {
            yield return new WaitForSeconds(STEP);
            if (!(countSpell.sec > 0))
            {
                gameObject.Destroy();
                yield break;
            }
            countSpell.delSec(STEP);
            showFill(countSpell.sec);
            record.decSecActiveBonus(spell, STEP);
        }
    }
}
