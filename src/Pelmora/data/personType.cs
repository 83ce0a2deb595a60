using Pelmora.Engine.Rendering;

namespace Pelmora.data;

/// <summary>
/// One character of the catalogue. Templates are named: the view with its front, back and side poses,
/// optional clothes per pose and an optional look shown while locked (empty names mean none).
/// </summary>
public sealed partial class personType
{
    public string viewPerson = "";
    public int cost;
    public bool locked;
    public bool chosen;
    public Color color = Color.white;
    public string clothSide = "";
    public string clothFront = "";
    public string clothBack = "";
    public string lockedView = "";
    public personName _achiveName;

    public bool existLockedView() => !string.IsNullOrEmpty(lockedView);

    public bool getChosen() => chosen;

    public void setChosen(bool val) => chosen = val;

    public bool getLocked() => locked;

    public void setLocked(bool val) => locked = val;

    public int getCost() => cost;

    public Color getColor() => color;

    public personName getAchiveName() => _achiveName;
}
