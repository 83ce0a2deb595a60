using Pelmora.data;
using System.Globalization;
using Pelmora.Engine.UI;
using Pelmora.shell;

namespace Pelmora.maze.steps;

public sealed partial class GoForwardController
{
    /// <summary>Shows the medal of the next steps level and answers the steps still missing for it.</summary>
    private long showNextMedal()
    {
        var game = IGameData.instance;
        var walked = game != null && game.World == World
            ? game.getSaves().GetAchives().achivesDictionary.Find(a => a != null && a._achive == achives.achive.steps)
            : null;
        if (walked == null)
        {
            World.Log.Error("Error: no steps achievement; the encouragement shows no medal");
            return 0;
        }
        var i = walked.lastIndex;
        showMedal(i + 1);
        var max = countAtLevel(walked, i);
        long curr = walked.currentCount;
        World.Log.Info("max:" + max + " curr:" + curr);
        return max - curr;
    }

    private void showMedal(int levelNumber)
    {
        if (cellAchivesTaken.Length == 0 || parentCellAchives == null) return;
        var cell = World.Content.Instantiate(cellAchivesTaken, parentCellAchives);
        if (cell == null) return;
        cell.transform.localPosition = System.Numerics.Vector2.Zero;
        var number = cell.GetComponentInChildren<Text>();
        if (number != null) number.text = levelNumber.ToString(CultureInfo.InvariantCulture);
        foreach (var button in cell.GetComponentsInChildren<Button>()) button.interactable = false;
    }

    /// <summary>
    /// The count of level <paramref name="index"/>: the authored count when there is one, else the first level's
    /// count doubled <paramref name="index"/> times (the achievements' own rule).
    /// </summary>
    public static long countAtLevel(achives a, int index)
    {
        if (index < 0) return 0;
        if (a.fixedStep is { Count: > 0 } fixedSteps && index < fixedSteps.Count) return fixedSteps[index];
        long count = a.startStep;
        for (var k = 0; k < index && count < long.MaxValue / 2; k++) count *= 2;
        return count;
    }
}
