namespace Pelmora.data;

/// <summary>The coin display's authored part in the catalogue; the display itself lives with the spells.</summary>
public sealed class coinController
{
    /// <summary>Template name of the coin lying on the map.</summary>
    public string coinPref = "";

    public string getCoinPref() => coinPref;
}
