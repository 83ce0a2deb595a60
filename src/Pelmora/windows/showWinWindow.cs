using System.Collections;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.windows;

/// <summary>Opens the results window a little while after the scene asks for it (an entry point for its triggers).</summary>
public sealed class showWinWindow : Component
{
    public float waitSec = 1f;
    public string winWindowPref = winWindow.TEMPLATE;

    public void showWindow() => StartRoutine(ShowLater());

    private IEnumerator ShowLater()
    {
        yield return new WaitForSeconds(waitSec);
        open(World, null, winWindowPref);
    }

    /// <summary>
    /// The results window for the run as the progress tells it, under the level's layer for windows
    /// unless another parent is given.
    /// </summary>
    public static winWindow? open(World world, Transform? parent = null, string template = winWindow.TEMPLATE)
    {
        parent ??= GameSceneController.instance()?.parentForWindow;
        var (steps, newRecord, achives) = results(IGameData.instance?.getSaves());
        return winWindow.Open(world, parent, steps, newRecord, achives, template);
    }

    /// <summary>
    /// What the window is told: the run's steps, whether they are the record (a tie counts: the record was
    /// raised to them), and whether achievement prizes wait.
    /// </summary>
    public static (long steps, bool newRecord, bool achives) results(saveProgress? saves)
    {
        if (saves == null) return (0, false, false);
        var steps = saves.getCountStep();
        return (steps, saves.getCountMaxStep() == steps, prizesWaiting(saves.GetAchives()));
    }

    private static bool prizesWaiting(AchivesDictionary? dictionary) =>
        dictionary?.achivesDictionary?.Exists(a => a?.noTakeIndex is { Count: > 0 }) ?? false;
}
