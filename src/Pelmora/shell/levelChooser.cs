using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;

namespace Pelmora.shell;

/// <summary>
/// For the people who make the maps: with the makers' flag Tab shows the next map and Backspace the next style,
/// and the first level can be asked for by number. A child's stray key never skips a map; nothing is stored.
/// </summary>
public sealed class levelChooser : Component
{
    public GameSceneController level = null!;

    protected override void Start()
    {
        if (GameSceneBuilder.RequestedMap == null && GameSceneBuilder.RequestedStyle == null) return;
        if (Pick(GameSceneBuilder.RequestedMap, level.getCountMaps(), "map") is { } map) level.currIndexMap = map;
        if (Pick(GameSceneBuilder.RequestedStyle, level.getCountStyles(), "style") is { } style) level.currDictionaryMap = style;
        level.ReloadMap();
    }

    protected override void Update()
    {
        if (!GameSceneBuilder.MakerKeys) return;
        var input = World.Input;
        if (input.GetKeyDown(Key.Tab) && level.getCountMaps() > 0)
        {
            level.currIndexMap = (level.currIndexMap + 1) % level.getCountMaps();
            level.ReloadMap();
        }
        else if (input.GetKeyDown(Key.Backspace) && level.getCountStyles() > 0)
        {
            level.currDictionaryMap = (level.currDictionaryMap + 1) % level.getCountStyles();
            level.ReloadMap();
        }
    }

    private int? Pick(int? asked, int count, string what)
    {
        if (asked is not { } n) return null;
        if (n >= 0 && n < count) return n;
        World.Log.Error($"Error: there is no {what} {n}; {count} to choose from");
        return null;
    }
}
