using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.maze;

/// <summary>
/// Shows one map of the catalogue in one style, with stand-in decoration, and steps through maps (Tab) and
/// styles (Backspace). It holds the game scene until levels are loaded and populated for real.
/// </summary>
public sealed partial class mapAreaPreview : Component
{
    public mapArea area = null!;
    public scriptableSettings? _settings;
    public Key nextMapKey = Key.Tab;
    public Key nextStyleKey = Key.Backspace;

    public int map { get; private set; } = -1;
    public int style { get; private set; } = -1;

    private scriptableSettings? settings => _settings ?? IGameData.instance?.getSettings();

    /// <summary>Lays out map <paramref name="index"/> in style <paramref name="styleIndex"/>; numbers out of range are refused with a log line.</summary>
    public bool show(int index, int styleIndex)
    {
        var s = settings;
        if (s == null) return false;
        if (index < 0 || index >= s.getCountMap() || styleIndex < 0 || styleIndex >= s.getCountGameBgs())
        {
            World.Log.Error($"Error: no map {index} in style {styleIndex}: there are {s.getCountMap()} maps and {s.getCountGameBgs()} styles");
            return false;
        }
        map = index;
        style = styleIndex;
        area.generator._settings = s;
        area.layout(s.getMap(index), styleIndex);
        decorate(s);
        area.order.initialaze(mapArea.CELL, mapCode.ROW_MAP);
        World.Log.Info($"Map {index} in style {styleIndex}");
        return true;
    }

    protected override void Update()
    {
        var s = settings;
        if (s == null || map < 0) return;
        if (World.Input.GetKeyDown(nextMapKey)) show((map + 1) % Math.Max(1, s.getCountMap()), style);
        else if (World.Input.GetKeyDown(nextStyleKey)) show(map, (style + 1) % Math.Max(1, s.getCountGameBgs()));
    }
}
