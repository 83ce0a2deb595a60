using System.Security.Cryptography;
using Pelmora.Desktop.CommandLine;
using Pelmora.Engine.Content;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.shell;

namespace Pelmora.Desktop.Hosting;

/// <summary>
/// The window's pictures and sounds kept on disk between runs of the same build: read while the window opens,
/// written once the warm-up has made everything, if something was missing. They live in the user's cache folder,
/// or beside the preferences when a data folder was given on the command line.
/// </summary>
public sealed class KeptContent
{
    private readonly Task<ContentCache> _opening;

    private KeptContent(string folder) =>
        _opening = Task.Run(() => ContentCache.Open(folder, BuildKey()));

    /// <summary>Starts reading the file on a worker; whatever waits on <see cref="Opened"/> gets its pictures and sounds.</summary>
    public static KeptContent Open(string dataDir, bool dataDirGiven) =>
        new(dataDirGiven ? Path.Combine(dataDir, "cache") : DataDirectory.CachePath() ?? Path.Combine(dataDir, "cache"));

    /// <summary>Ends when the kept pictures and sounds have been offered to the shared content.</summary>
    public Task Opened => _opening;

    /// <summary>Once the World's warm-up has made everything, writes the file again if it lacked something.</summary>
    public void KeepAfterWarmUp(World world, Log log) =>
        Task.WhenAll(_opening, ContentWarmup.Finished(world)).ContinueWith(_ =>
        {
            if (!_opening.IsCompletedSuccessfully) return;
            var cache = _opening.Result;
            log.Info($"Pictures and sounds of earlier runs: {cache.Outcome}");
            var made = SharedContent.MadeSprites().ToList();
            var madeClips = SharedContent.MadeClips().ToList();
            if (!cache.Lacks(made, madeClips)) return;
            if (cache.Save(made, madeClips)) log.Info($"Pictures and sounds kept for the next run in {cache.FilePath}");
            else log.Warning($"Pictures and sounds not kept for the next run: {cache.Outcome}");
        }, TaskScheduler.Default);

    /// <summary>A key that changes with every build of the game or the engine, since either may paint or sound differently.</summary>
    private static string BuildKey()
    {
        var ids = typeof(GameStartup).Assembly.ManifestModule.ModuleVersionId.ToByteArray()
            .Concat(typeof(World).Assembly.ManifestModule.ModuleVersionId.ToByteArray()).ToArray();
        return Convert.ToHexStringLower(SHA256.HashData(ids).AsSpan(0, 8));
    }
}
