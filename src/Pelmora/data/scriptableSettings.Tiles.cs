namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>The look of a cell code in a map style; calls within one millisecond of the clock choose alike.</summary>
    public titleInfo getGetTitleInfo(int indexTitleDictionary, string keyCell) =>
        settingsQueries.titleInfoOf(tileDictionary, gameBgs, indexTitleDictionary, keyCell,
            _clock ?? throw new InvalidOperationException("scriptableSettings has no clock; call setClock first."));
}
