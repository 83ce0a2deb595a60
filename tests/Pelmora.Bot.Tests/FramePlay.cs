using System.Globalization;
using System.Text;

namespace Pelmora.Bot.Tests;

/// <summary>A short play of one seed in this process, written down a line a frame: what the bot saw and did, and
/// where the character and every enemy stood.</summary>
public static class FramePlay
{
    public static List<string> Record(int seed, int maps)
    {
        var lines = new List<string>();
        var trace = new StringWriter();
        var game = new BotGame(seed);
        var bot = new BotPlayer(game, seed) { Trace = trace };
        var eyes = new BotEyes(game);
        while (bot.Tally.MapsFinished < maps && game.Frames < maps * BotPlayer.GIVE_UP_FRAMES)
        {
            bot.Act();
            game.Frame();
            lines.Add(Line(game, eyes, trace));
        }
        // How far the World's generator has gone.
        lines.Add($"next draw {game.World.Random.Next()}");
        return lines;
    }

    private static string Line(BotGame game, BotEyes eyes, StringWriter trace)
    {
        var line = new StringBuilder();
        line.Append(CultureInfo.InvariantCulture, $"{game.Frames} {game.SceneName} graph {eyes.Graph != null}");
        if (eyes.Body != null) line.Append(CultureInfo.InvariantCulture, $" at {eyes.BodyAt.X:F3},{eyes.BodyAt.Y:F3}");
        foreach (var enemy in eyes.Level?.getEnemyObjects() ?? [])
            if (enemy != null) line.Append(CultureInfo.InvariantCulture, $" enemy {enemy.transform.position.X:F3},{enemy.transform.position.Y:F3}");
        var said = trace.ToString();
        trace.GetStringBuilder().Clear();
        if (said.Length > 0) line.Append(" | ").Append(said.ReplaceLineEndings(" ; "));
        return line.ToString();
    }
}
