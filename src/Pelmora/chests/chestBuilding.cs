using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze;

namespace Pelmora.chests;

/// <summary>
/// A chest on the map: closed until the character walks into it, then open for the rest of the level.
/// What it gives is decided by the content handlers (<see cref="IChest"/>) on the same object.
/// </summary>
public sealed partial class chestBuilding : Component
{
    public Image? image;
    public GameObject? light;
    public float lightSec = 2;
    public int idView;
    public scriptableSettings.thing[] thingsAtChest = [];
    public Sprite? openSprite;
    public bool isOpen;
    public float rotationMapCell;
    public cellMapInfo? _cellmapInfo;

    /// <summary>The map cell under the chest, asked of the level once and then remembered.</summary>
    public cellMapInfo? CellMap => _cellmapInfo ??= chestLevel.level(this)?.getCellInfoByPos(transform.position);

    /// <summary>Takes a look (shown closed, at its own size) and the rotation of the cell under the chest.</summary>
    public void ini(chestDictionary.chestView view, float rotationMapCell)
    {
        if (image is not null)
        {
            image.sprite = World.Content.GetSprite(view.close);
            image.SetNativeSize();
        }
        idView = view.id;
        openSprite = World.Content.GetSprite(view.open);
        this.rotationMapCell = rotationMapCell;
    }

    public void addThingsAtChest(scriptableSettings.thing thing) => thingsAtChest = [.. thingsAtChest, thing];

    public bool IsOpen() => isOpen;

    public int getIdView() => idView;

    public float getRotation() => rotationMapCell;

    public scriptableSettings.thing[] getThingth() => thingsAtChest;

    /// <summary>The chest's place in the item layer.</summary>
    public Vector2 getPosAtMap() => transform.localPosition;
}
