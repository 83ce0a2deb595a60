using Pelmora.audio;
using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.spells;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.meta;

public sealed partial class DilyController
{
    /// <summary>Seconds between the flying coins.</summary>
    public const float COIN_SPACING = 0.2f;

    // Coin flights still on their way; the window waits for them before it closes.
    private int _flying;
    private bool _coinLoop;

    /// <summary>Adds the handler of each kind the day pays; kinds without one pay nothing.</summary>
    private void addPayments(oneBonusDay day)
    {
        foreach (var pay in day.thing)
        {
            var p = pay;
            Action? handler = p.thing switch
            {
                thing.coin => () => addCoin(day, p.count),
                thing.bomb => () => addSpell(person.spell.bomb, p.count, "addBomb", sound: false),
                thing.fireBall => () => addSpell(person.spell.fireball, p.count, "addFireBall", sound: true),
                thing.protection => () => addSpell(person.spell.protection, p.count, "addProtect", sound: true),
                thing.wall => () => addSpell(person.spell.wall, p.count, "addWall", sound: true),
                thing.iceBlast => () => addSpell(person.spell.frozzen, p.count, "addfreez", sound: true),
                _ => null,
            };
            if (handler != null) day.onClick += handler;
        }
    }

    private void addSpell(person.spell spell, int count, string logText, bool sound)
    {
        if (sound) AudioController.PlaySound(_addSpellSoudn);
        World.Log.Info(logText);
        IGameData.instance?.getSaves().getPerson().addCountSpell(spell, count);
    }

    /// <summary>The coins are the player's at once; they fly to the counter, which climbs as they land.</summary>
    private void addCoin(oneBonusDay day, int count)
    {
        var player = IGameData.instance?.getSaves().getPerson();
        if (player == null) return;
        var display = coinDisplay.current;
        var shown = player.getCountCoin();
        player.addCoin(count);
        var pane = display.getCurrCoinPane();
        if (pane == null || count <= 0) return;
        display.SetViewCount(shown);
        AudioController.PlayAmbient(_addCoinSound);
        _coinLoop = true;
        _flying++;
        StartRoutine(animationScript.moveCoin(day.transform.position, pane.target(), transform, count, COIN_SPACING,
            (coin, worth) =>
            {
                shown += worth;
                display.SetViewCount(shown);
                World.Destroy(coin);
            },
            () =>
            {
                _flying--;
                closeWhenPaid();
            }));
    }

    /// <summary>The window goes once nothing it paid is still in the air.</summary>
    private void closeWhenPaid()
    {
        if (!_taken || _flying > 0) return;
        close();
    }

    // Whatever closes the window (the last coin, the cross, a scene change), its coin loop ends with it and the
    // counter shows the whole purse.
    protected override void OnDestroy()
    {
        if (_coinLoop) AudioController.StopAmbient(_addCoinSound);
        _coinLoop = false;
        coinDisplay.current.updateValue();
        base.OnDestroy();
    }
}
