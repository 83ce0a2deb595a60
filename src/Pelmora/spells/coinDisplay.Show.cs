using Pelmora.data;
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.spells;

public sealed partial class coinDisplay
{
    /// <summary>Seconds between the coins of a shower.</summary>
    public const float COIN_SPACING = 0.2f;

    private readonly List<shower> _showers = new();

    /// <summary>
    /// Credits the coins now and shows them arriving: a shower of coins (five to a coin) flies from
    /// <paramref name="startPos"/> to the first counter, which climbs as each one lands.
    /// </summary>
    public void addCoin(int count, Transform parent, Vector2 startPos)
    {
        var person = record();
        if (person == null) return;
        var pane = getCurrCoinPane();
        var show = pane != null && count > 0 ? new shower(pane.target(), count) : null;
        if (show != null) _showers.Add(show);
        person.addCoin(count);
        updateValue();
        if (show == null) return;
        // On the game's host: hiding the counter must not strand the coins in the air.
        Func<System.Collections.IEnumerator, Engine.Timing.Routine> start =
            IGameData.instance is { isActiveAndEnabled: true } game && game.World == pane!.World ? game.StartRoutine : pane!.StartRoutine;
        start(animationScript.moveCoin(startPos, show.target, parent, count, COIN_SPACING,
            (coin, worth) => land(show, coin, worth), () => finish(show)));
    }

    private void land(shower show, GameObject coin, int worth)
    {
        show.left -= worth;
        coin.World.Destroy(coin);
        updateValue();
    }

    private void finish(shower show)
    {
        show.left = 0;
        updateValue();
    }

    private int arriving()
    {
        _showers.RemoveAll(s => s.over);
        var sum = 0;
        foreach (var s in _showers) sum += s.left;
        return sum;
    }
}
