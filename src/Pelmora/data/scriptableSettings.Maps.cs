namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>The text of one map; "" when the maps text does not hold it.</summary>
    public string getMap(int indexMap) => mapText.map(allMaps, indexMap) ?? "";

    public void setAllMap(string allMap) => allMaps = allMap;

    public int getCountMap() => countMap;

    public int getTopOffset() => topOffSet;

    public int getLeftOffset() => leftOffset;

    /// <summary>The map style at that index; past the end, a style with no picture and a transparent black tint.</summary>
    public mapBgColor getGameBgs(int index) => settingsQueries.styleAt(gameBgs, index);

    public int getCountGameBgs() => gameBgs.Length;
}
