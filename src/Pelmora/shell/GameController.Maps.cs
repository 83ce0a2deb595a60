using System.Collections;

namespace Pelmora.shell;

public sealed partial class GameController
{
    /// <summary>What went wrong with the maps file, for the menu to tell the player; null when all is well.</summary>
    public string? mapsProblem { get; private set; }

    /// <summary>Reads the maps file without blocking the frame, stores it, then calls back.</summary>
    public IEnumerator loadMaps(string nameFile, Action callBack)
    {
        var path = Path.Combine(GetStreamingAssetsPath(), nameFile);
        var read = Task.Run(() => File.ReadAllText(path));
        while (!read.IsCompleted) yield return null;

        var text = "";
        if (read.IsCompletedSuccessfully) text = read.Result;
        else World.Log.Error($"Maps file not read: {path}: {read.Exception?.InnerException?.Message}");
        _settings.setAllMap(text);
        CheckMaps(text, path);
        callBack();
    }

    /// <summary>Levels draw map numbers below countMap: it must not promise more maps than the file holds.</summary>
    private void CheckMaps(string text, string path)
    {
        var readable = CountReadableMaps(text, _settings.colMap * _settings.rowMap * 4);
        if (readable >= _settings.countMap) return;
        mapsProblem = readable == 0 ? "other/mapsMissing" : "other/mapsFewer";
        World.Log.Error($"Maps file {path} holds {readable} readable maps, {_settings.countMap} expected; playing with {readable}.");
        _settings.countMap = readable;
    }

    /// <summary>Whole maps from the start of the text, stopping at the first one the line layout breaks.</summary>
    public static int CountReadableMaps(string text, int length)
    {
        if (length <= 0) return 0;
        var count = 0;
        for (var start = 0; start + length <= text.Length; start += length + 2)
        {
            if (text.AsSpan(start, length).IndexOfAny('\r', '\n') >= 0) break;
            count++;
        }
        return count;
    }
}
