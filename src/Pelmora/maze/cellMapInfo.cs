using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.maze;

/// <summary>
/// One cell of the map grid: its place, its code, the picture and the border laid over it, and the two
/// points of that border where things are put ("resp") and where the character starts ("respPers").
/// </summary>
public sealed partial class cellMapInfo : Component
{
    public int row;
    public int col;
    public string _name = "";
    public Transform? resp;
    public Transform? persResp;
    public Image? img;
    public float rotation;
    public GameObject? border;

    // Who built the cell: the catalogue to look tiles up in and the pool its borders go back to.
    internal scriptableSettings? _settings;
    internal borderPool? _pool;
    private string _borderTemplate = "";

    public int Index => col + row * mapCode.COL_MAP;

    /// <summary>Where things are put on this cell: the border's "resp" point, or the cell itself.</summary>
    public Transform getRespDot() => resp ?? transform;

    public bool existPersResp() => persResp != null;

    public Transform? getPersResp() => persResp;

    public int getRow() => row;

    public int getCol() => col;

    public string getName() => _name;

    public float getRotation() => rotation;

    public GameObject? getBorder() => border;

    public void setRow(int value) => row = value;

    public void setCol(int value) => col = value;

    public void setName(string value) => _name = value;
}
