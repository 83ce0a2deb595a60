using Pelmora.Engine.UI;
using Pelmora.spells;

namespace Pelmora.Bot;

/// <summary>
/// Now and then the bot leaves the road: it opens the shop from the coin counter and buys what it can afford,
/// or leaves for the menu through the home button (saving the level) to continue it from there.
/// Each map draws whether and when.
/// </summary>
public sealed class BotErrands(BotEyes eyes, BotFingers fingers, Random rand, BotTally tally)
{
    private const double SHOP_CHANCE = 0.2;
    private const double LEAVE_CHANCE = 0.12;
    private const double DUNGEON_LEAVE_CHANCE = 0.35;

    private int _shopAt = -1;
    private int _leaveAt = -1;
    private bool _boughtThisVisit;

    /// <summary>The player chose to leave: the save-and-exit window is to be confirmed.</summary>
    public bool Leaving { get; private set; }

    /// <summary>The map the bot left through save-and-exit and expects back from the menu's continue.</summary>
    public (int map, long steps)? LeftAt { get; set; }

    /// <summary>The menu's continue button was pressed since the bot left.</summary>
    public bool Continued { get; set; }

    /// <summary>The map took too long: leave for the menu and start a new run from there.</summary>
    public void GiveUp()
    {
        Leaving = true;
        _refresh = true;
        if (!fingers.Tap(eyes.ScreenButton("menu"))) fingers.Pause(5);
    }

    /// <summary>Whether the menu's continue-or-new window is to start a new run.</summary>
    public bool WantsRefresh => _refresh;

    /// <summary>The new run was begun.</summary>
    public void Refreshed() => _refresh = false;

    private bool _refresh;

    private int _maps;

    public void NewMap()
    {
        _maps++;
        _shopAt = rand.NextDouble() < SHOP_CHANCE ? rand.Next(60, 600) : -1;
        var leave = eyes.Level?.isDungeon() == true ? DUNGEON_LEAVE_CHANCE : LEAVE_CHANCE;
        _leaveAt = rand.NextDouble() < leave ? rand.Next(90, 900) : -1;
        // However the draws fall, every run visits the shop on its first map and leaves and continues on its second.
        if (_maps == 1 && _shopAt < 0) _shopAt = 120;
        if (_maps == 2 && _leaveAt < 0) _leaveAt = 200;
    }

    /// <summary>Starts the errand due at this frame of the map; true when one started.</summary>
    public bool Start(int frameInMap)
    {
        if (frameInMap == _shopAt)
        {
            var pane = eyes.Level == null ? null : FindCounter();
            if (pane != null && fingers.Tap(pane))
            {
                _boughtThisVisit = false;
                _pick = null;
                _tries = 0;
                tally.ShopVisits++;
                return true;
            }
        }
        if (frameInMap == _leaveAt && fingers.Tap(eyes.ScreenButton("menu")))
        {
            Leaving = true;
            return true;
        }
        return false;
    }

    private Button? FindCounter()
    {
        foreach (var pane in eyes.Level!.World.Objects.FindAll<coinPane>())
            if (pane.inGame && pane.gameObject.GetComponent<Button>() is { } b && b.isActiveAndEnabled) return b;
        return null;
    }

    /// <summary>In the shop: buys one offer the coins pay for (now and then one they do not), then closes it.</summary>
    public void InShop(shopController shop)
    {
        if (!_boughtThisVisit)
        {
            var rows = shop.getRows().Where(r => r != null && !r.gameObject.IsDestroying).ToList();
            var affordable = rows.Where(r => r.getCost() <= eyes.Coins).ToList();
            _pick ??= affordable.Count > 0 ? affordable[rand.Next(affordable.Count)]
                : rows.Count > 0 && rand.NextDouble() < 0.3 ? rows[rand.Next(rows.Count)] : null;
            if (_pick == null) _boughtThisVisit = true;
            else if (fingers.Tap(BotEyes.ButtonIn(_pick.gameObject, "buy")))
            {
                if (affordable.Contains(_pick)) tally.Purchases++;
                _boughtThisVisit = true;
                return;
            }
            else if (++_tries > 20) _boughtThisVisit = true;
            else
            {
                // The window is still popping in.
                fingers.Pause(3);
                return;
            }
        }
        if (!fingers.Tap(BotEyes.ButtonIn(shop.gameObject, "close"))) fingers.Pause(3);
    }

    private cellShopSpell? _pick;
    private int _tries;

    /// <summary>The save-and-exit window is confirmed (or, when the bot did not mean to leave, closed).</summary>
    public void AtSaveAndExit(Engine.Scene.GameObject window)
    {
        if (Leaving && fingers.Tap(BotEyes.ButtonIn(window, "ok")))
        {
            Leaving = false;
            tally.SaveExits++;
            // A continued dungeon stays a dungeon: now and then start a new run from the menu instead.
            if (eyes.Level?.isDungeon() == true && rand.NextDouble() < 0.7) _refresh = true;
            if (eyes.Level is { } level && !_refresh) LeftAt = (level.currIndexMap, eyes.Progress?.countStep ?? 0);
            return;
        }
        if (!fingers.Tap(BotEyes.ButtonIn(window, "close"))) fingers.Pause(5);
    }
}
