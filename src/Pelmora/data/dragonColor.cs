namespace Pelmora.data;

/// <summary>A dragon look of the catalogue: which kinds and pose it serves, its template and part sprites (names).</summary>
public sealed class dragonColor
{
    public string nameDragon = "";
    public List<scriptableSettings.thing> things = new();
    public bool horizontal;
    public string template = "";
    public string hand1 = "";
    public string hand2 = "";
    public string head = "";
    public string head2 = "";
    public string portalStart = "";
    public string portalEnd = "";
}
