using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Bot;

/// <summary>
/// The bot playing on the game's real preference file in a data folder, as the desktop game keeps it, and
/// saying on its output what it found at start and every save it completes, until it is killed or has played
/// its maps. The kill harness runs it.
/// </summary>
public static class StorePlay
{
    public const string PREFS = "prefs.json";

    public static int Run(BotOptions options, TextWriter output)
    {
        var dir = Directory.CreateDirectory(options.Dir!).FullName;
        var path = Path.Combine(dir, PREFS);
        var found = JournaledStore.Hash(path);
        var tally = new LogTally();
        var file = new FilePreferenceStore(path, new Log(tally), new ManualClock());
        output.WriteLine($"start {found} {(file.SetAsidePath == null ? "whole" : "damaged")} {file.LeftoversRemoved}");
        var game = new BotGame(options.Seed, new JournaledStore(file, output), dir, tally);
        var bot = new BotPlayer(game, options.Seed);
        // Stored records that did not read back are logged as errors while the game loads them.
        output.WriteLine($"loaded {tally.Errors}");
        while (bot.Tally.MapsFinished < options.Maps)
        {
            bot.Act();
            game.Frame();
        }
        output.WriteLine("done");
        return 0;
    }
}
