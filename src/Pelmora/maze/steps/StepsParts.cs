using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.maze.state;

namespace Pelmora.maze.steps;

/// <summary>What the level's screen gets from the steps: the counter, and the store of the level left for the menu.</summary>
public static class StepsParts
{
    /// <summary>
    /// Puts the counter on <paramref name="screen"/> (under the level's lock pane, so presses on it are blocked with
    /// the rest) and gives the level its counter and its level store. Call before the level starts.
    /// </summary>
    public static stepPanel? Build(World world, Transform screen, GameSceneController level)
    {
        level.saveStateGame ??= new saveStateGame();
        var panel = world.Content.Instantiate(stepPanelTemplate.TEMPLATE, screen)?.GetComponent<stepPanel>();
        if (panel == null) return null;
        panel.level = level;
        level._stepPanel = panel;
        if (level.lockPane is { } lockPane && lockPane.transform.parent == screen)
            panel.transform.SetSiblingIndex(lockPane.transform.GetSiblingIndex());
        return panel;
    }
}
