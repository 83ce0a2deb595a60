/*
 * Starts a headless game whose English text table is overwritten with the entries of Terms, runs
 * it until the menu scene is up and registers the step templates. Open has to come first, because
 * Saves reads the live GameController instance and Screen needs the game that Open returned.
 */
using Pelmora.data;
using System.Text.Json;
using Pelmora.maze.steps;
using Pelmora.shell;

namespace Pelmora.Tests.maze.steps;

/// <summary>The game started headless and waiting in the menu, with the step windows registered and their texts known.</summary>
public static class StepsMenu
{
    public static readonly Dictionary<string, string> Terms = new()
    {
        [playNextWindow.TEXT_TERM] = "Go on? {0} steps",
        [GoForwardTemplate.LINE_TERM] = "steps to the medal",
        ["goForward/word1"] = "Great!",
    };

    public static TestGame Open()
    {
        var game = TestGame.Start(dir =>
        {
            var file = Path.Combine(dir, "lang", "en.json");
            var table = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
            foreach (var (key, text) in Terms) table[key] = text;
            File.WriteAllText(file, JsonSerializer.Serialize(table));
        });
        // Stops as soon as the menu is up, and after 30 frames at the latest.
        for (var i = 0; i < 30 && game.SceneName != AppSettings.scene.menuScene; i++) game.RunFrames(1);
        StepsTemplates.Register(game.World);
        return game;
    }

    public static Pelmora.data.saveProgress Saves => GameController.instance!.getSaves();

    /// <summary>
    /// Takes the last root of the active scene, so the answer changes whenever another root is
    /// added after it.
    /// </summary>
    public static Pelmora.Engine.Scene.Transform Screen(TestGame game) => game.World.Objects.Active.GetRootGameObjects()[^1].transform;
}
