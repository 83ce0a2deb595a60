using System.Globalization;
using Pelmora.data;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.meta;

/// <summary>A taken level: its icon on a medal and its count, dressed up more the higher the level. Pressing it tells the level.</summary>
public sealed class CellAchivesTaken : PriorityAchive
{
    public const string TEMPLATE = "meta/cell/taken";

    /// <summary>The highest level number with its own dress.</summary>
    public const int MAX_DRESSED = 8;

    public Text? count;
    public Image? ico;
    public Image? corona;
    public GameObject? bottomBigTape;
    public GameObject? bottomSmallTape;
    public GameObject? sideTapes;
    public GameObject? tape;
    public GameObject? bottom2Tap;
    public Sprite? blueCorona;
    public Sprite? yellowCorona;
    public string showAchiveWindContrPref = showAchiveWindowController.TEMPLATE;
    public achives? _achives;
    public Transform? parentForWindows;
    public int _currindex;
    public achives.achive achiveName;

    public void Ini(int numberView, int index, achives achives, Transform? parentForWindows)
    {
        _priority = priority.fill;
        _achives = achives;
        achiveName = achives._achive;
        _currindex = index;
        this.parentForWindows = parentForWindows;
        dress(numberView);
        if (ico != null) ico.sprite = World.Content.GetSprite(achives._sprite);
        if (count != null) count.text = achives.getMaxCountAtThisIndex(index).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Level 1 plain, then a ribbon, two tails, a banner, crowns, a second banner and side ribbons.</summary>
    private void dress(int number)
    {
        if (number < 1 || number > MAX_DRESSED)
        {
            World.Log.Error("Error: view not found: " + number.ToString(CultureInfo.InvariantCulture));
            return;
        }
        tape?.SetActive(number == 2);
        bottom2Tap?.SetActive(number == 3);
        bottomBigTape?.SetActive(number >= 4);
        bottomSmallTape?.SetActive(number >= 7);
        sideTapes?.SetActive(number == 8);
        corona?.gameObject.SetActive(number >= 5);
        if (corona != null) corona.sprite = number == 5 ? blueCorona : yellowCorona;
        // On the banner the count is white; on the bare card, dark with a white edge.
        if (count == null) return;
        count.color = number >= 4 ? Color.white : content.art.Painter.Ink;
        count.outlineColor = number >= 4 ? content.art.Painter.Ink : Color.white;
    }

    protected override GameObject? makeCopy(Transform parent)
    {
        var copy = World.Content.Instantiate(TEMPLATE, parent)?.GetComponent<CellAchivesTaken>();
        if (copy != null && _achives != null) copy.Ini(_currindex + 1, _currindex, _achives, null);
        return copy?.gameObject;
    }

    public void click()
    {
        if (_achives != null)
            showAchiveWindowController.Open(World, parentForWindows ?? transform.parent, gameObject, _achives, _currindex, showAchiveWindContrPref);
    }
}
