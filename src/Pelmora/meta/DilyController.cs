using Pelmora.data;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.meta;

/// <summary>
/// The daily gift: a row of days and a final prize after them. Today's day is pressed to take its prize; the window
/// closes when everything it pays has arrived. Coming back the next day goes on along the row; a day missed starts
/// it again.
/// </summary>
public sealed partial class DilyController : CloseWindow
{
    public const string TEMPLATE = "meta/window/daily";

    /// <summary>Where the regular days stand; their number is the number of regular days.</summary>
    public List<Transform> posBonuses = new();
    public string _oneBonusDay = oneBonusDay.TEMPLATE;
    public List<oneBonusDay> bonuses = new();
    public oneBonusDay? finishPrize;
    public List<dailyBonus.dayPrize> _dayPrize = new();
    public Rect _size;
    public AudioClip? _addCoinSound;
    public AudioClip? _addSpellSoudn;

    private dailyBonus _table = new();
    private bool _taken;

    /// <summary>Whether today's prize is due (the offer is recorded now); the menu opens the window when it is.</summary>
    public static bool checkDailyBonus(World world) => dailyCheck.checkDailyBonus(world.Store, world.Clock.Now, world.Log);

    /// <summary>The regular days' count.</summary>
    public int regularDays => bonuses.Count;

    public int getDayNum() => World.Store.GetInt(dailyCheck.prefNumDayDayli);

    public override Rect GetSize() => _size;

    protected override void Start()
    {
        _table = IGameData.instance?.getSettings().getDailyBonus() ?? new dailyBonus();
        _dayPrize = _table._dayPrize;
        var n = Math.Min(posBonuses.Count, _dayPrize.Count);
        for (var i = 0; i < n; i++)
        {
            var cell = World.Content.Instantiate(_oneBonusDay, posBonuses[i])?.GetComponent<oneBonusDay>();
            if (cell == null) continue;
            cell.owner = this;
            bonuses.Add(cell);
        }
        if (finishPrize != null) finishPrize.owner = this;
        finishPrize?.setNumber(bonuses.Count + 1);
        var d = dailyCheck.dayIndex(World.Store, bonuses.Count, World.Log);
        World.Store.SetInt(dailyCheck.prefNumDayDayli, d);
        for (var i = 0; i < bonuses.Count; i++) fill(bonuses[i], [_dayPrize[i]]);
        if (finishPrize != null) fill(finishPrize, _table.finishPrize);
        if (payable(d) is { } today) addPayments(today);
        show(d);
    }

    private void fill(oneBonusDay cell, List<dailyBonus.dayPrize> pays)
    {
        cell.thing = pays;
        cell.count = pays.Count > 0 ? pays[0].count : 0;
        if (pays.Count > 0) cell.setImgBonus(World.Content.GetSprite(_table.picture(pays[0].thing, pays[0].count)));
        if (pays.Count > 1)
        {
            if (cell.img2 != null) cell.img2.sprite = World.Content.GetSprite(_table.picture(pays[1].thing, pays[1].count));
            if (cell.count2 != null) cell.count2.text = "+" + pays[1].count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void show(int d)
    {
        for (var i = 0; i < bonuses.Count; i++)
        {
            bonuses[i].setNumber(i + 1);
            if (i < d) bonuses[i].setCheck();
            else if (i == d) bonuses[i].setCurrent();
            else bonuses[i].setNext();
        }
        if (d < bonuses.Count) finishPrize?.setNext();
        else finishPrize?.setCurrent();
    }

    /// <summary>The day that pays at index <paramref name="d"/>: a regular day, or the final prize past them.</summary>
    public oneBonusDay? payable(int d) => d < bonuses.Count ? bonuses[Math.Max(0, d)] : finishPrize;

    /// <summary>Pays today's prize, once, and moves the row on.</summary>
    public void clickGet()
    {
        if (_taken) return;
        _taken = true;
        var d = getDayNum();
        var day = payable(d);
        day?.pay();
        World.Store.SetInt(dailyCheck.prefNumDayDayli, d > bonuses.Count ? 0 : d + 1);
        // Taken: its tick shows while what it paid is on its way.
        day?.setCheck();
        closeWhenPaid();
    }

    public void close()
    {
        if (!gameObject.IsDestroying) World.Destroy(gameObject);
    }
}
