using Pelmora.data;
using Pelmora.windows;

namespace Pelmora.meta;

public sealed partial class achiveWindowController
{
    /// <summary>Where a prize's window asks for a rating afterwards; the prize cell itself is gone by then.</summary>
    public Func<Engine.Scene.Transform, bool>? askRating = parent => rateAlarmController.instance()?.ShowIfCan(parent) ?? false;

    /// <summary>
    /// A waiting prize pressed: it is paid and taken off the list in one step, its cell turns into a taken one in
    /// the same place, and then the prize is shown. Quitting while it shows cannot pay it again.
    /// </summary>
    private void onNeedReloadView(CellAchivesNotOpen cell, achives.achive kind, int index)
    {
        if (cell._achives is not { } achievement || cell.gameObject.IsDestroying) return;
        var row = achivePrize.take(World, achievement, index);
        var at = _cells.IndexOf(cell);
        _cells.Remove(cell);
        World.Destroy(cell.gameObject);
        taken(achievement, index, at < 0 ? _cells.Count : at);
        showPage(_page);
        updateGiftSound();
        if (row == null) return;
        onPrizeTaken?.Invoke(kind, row);
        var prize = giftWindow.Open(World, transform, row._whatGive, row.countGive);
        if (prize != null) prize.onClose += () => askRating?.Invoke(transform);
    }
}
