/*
 * Fills the window's shared _cells list, whose order is the order the pages show. For each
 * achievement, build makes cells for the waiting prizes, the level in progress and the latest
 * taken levels, then sorts them all by priority. The prize handler later calls taken again to swap
 * a paid cell in place, without sorting.
 */
using Pelmora.data;

namespace Pelmora.meta;

public sealed partial class achiveWindowController
{
    private void build(AchivesDictionary dictionary)
    {
        foreach (var a in dictionary.achivesDictionary)
        {
            // Indexes count from 0 but whatGiveAtthislvl is given the level number, so index 0
            // asks for level 1.
            foreach (var index in a.noTakeIndex)
                if (open(a, index, locked: true) is { } waiting) waiting.SetWhatGive(a.whatGiveAtthislvl(index + 1));
            if (a.needForNextStep != 0 && open(a, a.lastIndex, locked: false) is { } current) current._priority = PriorityAchive.priority.curent;
            var shown = 0;
            for (var index = a.lastIndex - 1; index >= 0 && shown < COUNT_SHOW_ACHIVES; index--)
            {
                // A level whose prize waits already has its cell above, so it is passed over
                // without using up the limit.
                if (a.noTakeIndex.Contains(index)) continue;
                if (taken(a, index) != null) shown++;
            }
        }
        // Highest first; a stable sort keeps the order they were made in among equals.
        var sorted = _cells.OrderByDescending(c => c._priority).ToList();
        _cells.Clear();
        _cells.AddRange(sorted);
    }

    private CellAchivesNotOpen? open(achives a, int index, bool locked)
    {
        var cell = World.Content.Instantiate(cellAchNOpPref, contentAchives ?? transform)?.GetComponent<CellAchivesNotOpen>();
        if (cell == null) return null;
        cell.Ini(index, a, background(index), locked, transform);
        cell.onNeedReloadView += onNeedReloadView;
        _cells.Add(cell);
        return cell;
    }

    private CellAchivesTaken? taken(achives a, int index, int at = -1)
    {
        var cell = World.Content.Instantiate(cellAchTPref, contentAchives ?? transform)?.GetComponent<CellAchivesTaken>();
        if (cell == null) return null;
        cell.Ini(index + 1, index, a, transform);
        // Without a position the cell goes to the end, for build to sort.
        if (at < 0) _cells.Add(cell);
        else _cells.Insert(at, cell);
        return cell;
    }
}
