using Pelmora.Engine.Hosting;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.spells;

/// <summary>
/// The coin display of one World: the counters on screen. They show the player's coins less the coins still flying in, so a counter climbs as
/// the coins land. Any change of the record's coins refreshes them too (a dragon's fire, a prize, a purchase).
/// </summary>
public sealed partial class coinDisplay
{
    /// <summary>The display of the World running on this thread.</summary>
    public static coinDisplay current => World.CurrentServices.Get<coinDisplay>();

    // Filled at run time; private, so the catalogue's text never carries it.
    private readonly List<coinPane> coinList = new();
    private person? _listened;

    /// <summary>Registers a counter (once) and shows the coins on it.</summary>
    public void connectCoin(coinPane coin)
    {
        listen();
        forgetGone();
        if (!coinList.Contains(coin)) coinList.Add(coin);
        coin.setCoin(shownCoins());
    }

    public void updateValue()
    {
        listen();
        forgetGone();
        var val = shownCoins();
        foreach (var pane in coinList) pane.setCoin(val);
    }

    public void SetViewCount(int countCoin)
    {
        forgetGone();
        foreach (var pane in coinList) pane.setCoin(countCoin);
    }

    /// <summary>The first counter still on screen, or none.</summary>
    public coinPane? getCurrCoinPane()
    {
        forgetGone();
        return coinList.Count > 0 ? coinList[0] : null;
    }

    /// <summary>The player's record; the running game's.</summary>
    public static person? record() => IGameData.instance?.getSaves().person;

    private int shownCoins() => Math.Max(0, (record()?.getCountCoin() ?? 0) - arriving());

    private void forgetGone() => coinList.RemoveAll(gone);

    private static bool gone(Component c) => c.gameObject.IsDestroyed || c.gameObject.IsDestroying;

    // Loading replaces the record, so the one listened to follows the live one.
    private void listen()
    {
        var now = record();
        if (now == _listened) return;
        if (_listened != null) _listened.onChangeCoin -= updateValue;
        _listened = now;
        if (now != null) now.onChangeCoin += updateValue;
    }
}
