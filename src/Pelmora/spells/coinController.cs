namespace Pelmora.spells;

/// <summary>The shared coin display; the catalogue holds its authored part.</summary>
public sealed partial class coinController
{
    /// <summary>Template name of the coin lying on the map.</summary>
    public string coinPref = "";
}
