using System.Collections;
using Pelmora.data;
using Pelmora.maze;

namespace Pelmora.shell;

public sealed partial class GameController
{
    /// <summary>What went wrong with the maps file, for the menu to tell the player; null when all is well.</summary>
    public string? mapsProblem { get; private set; }

    /// <summary>True once the maps file is read and passed; before that no run has begun that could be stored.</summary>
    public bool mapsRead { get; private set; }

    /// <summary>Reads the maps file at once, stores it and calls back, so the menu opens in the start scene's first
    /// frame: the window shows the menu first.</summary>
    public IEnumerator loadMaps(string nameFile, Action callBack)
    {
        var path = Path.Combine(GetStreamingAssetsPath(), nameFile);
        var text = "";
        try
        {
            // A few dozen kilobytes: read at once, so the frame it lands in is the same on every machine.
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            World.Log.Error($"Maps file not read: {path}: {e.Message}");
        }
        text = mapText.normalise(text);
        _settings.setAllMap(text);
        CheckMaps(text, path);
        mapsRead = true;
        callBack();
        yield break;
    }

    /// <summary>Levels draw map numbers below countMap: it must not promise more maps than the file holds.</summary>
    private void CheckMaps(string text, string path)
    {
        mapsFileCheck.check(_settings, text, path);
        var readable = mapText.countReadable(text);
        if (readable >= _settings.countMap) return;
        mapsProblem = readable == 0 ? "other/mapsMissing" : "other/mapsFewer";
        World.Log.Error($"Maps file {path} holds {readable} readable maps, {_settings.countMap} expected; playing with {readable}.");
        _settings.countMap = readable;
    }
}
