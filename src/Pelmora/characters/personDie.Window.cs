using Pelmora.data;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.characters;

public sealed partial class personDie
{
    /// <summary>The results window under the level's window layer, told the run's steps and whether they are a record.</summary>
    private void OpenWindow()
    {
        var parent = OwnLevel()?.parentForWindow;
        var window = string.IsNullOrEmpty(winWindowPref) ? null : World.Content.Instantiate(winWindowPref, parent);
        if (window == null)
        {
            World.Log.Warning($"Results window not found: \"{winWindowPref}\"");
            return;
        }
        var game = IGameData.instance;
        var saves = game != null && game.World == World ? game.getSaves() : null;
        var steps = saves?.getCountStep() ?? 0;
        var newRecord = saves != null && saves.getCountMaxStep() == steps;
        window.GetComponent<IDeathWindow>()?.Ini(steps, newRecord, PrizesWaiting(saves?.GetAchives()));
    }

    /// <summary>The running level of this character's own world (a level left by another world is not it).</summary>
    private GameSceneController? OwnLevel() =>
        GameSceneController.instance() is { } level && level.World == World && !level.gameObject.IsDestroying ? level : null;

    /// <summary>Some achievement has reached a level whose prize is not taken yet.</summary>
    private static bool PrizesWaiting(AchivesDictionary? achievements) =>
        achievements?.achivesDictionary.Exists(a => a.noTakeIndex.Count > 0) ?? false;
}
