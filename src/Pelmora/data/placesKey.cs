using Pelmora.maze;
namespace Pelmora.data;

/// <summary>
/// Substrings of a cell code that name the places of a map.
/// Our maps use: "s" start, "f" finish, "d" chest (on the chest's side), "e" dead end with decoration,
/// each on the single open side of a dead-end cell (letters open a side but lead nowhere inside it);
/// "0000" for ground without road; and the whole codes of the plain road shapes (straights, bends, forks,
/// the crossing) as road parts where enemies may start. Bridges (2222) are left out of the road parts
/// so no enemy starts on two road levels at once.
/// </summary>
public sealed class placesKey
{
    public List<string> personPos = new();
    public string finish = "";
    public string _chestPlace = "";
    public string deadEndPlace = "";
    public List<string> roadPart = new();
    public string emptyCell = "";

    public List<string> getPersonPos() => personPos;

    public string getFinishPlace() => finish;

    public string getChestPlace() => _chestPlace;

    public string getDeadEndPlace() => deadEndPlace;

    public List<string> getRoadPart() => roadPart;

    public string getEmptyCell() => emptyCell;
}
