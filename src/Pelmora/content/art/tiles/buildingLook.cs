using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze;

namespace Pelmora.content.art.tiles;

/// <summary>
/// Borders are made per tile group, not per style: the house or gate on a border takes the style of the
/// tile picture it stands on ("tile/start/3" gets "map/house/3").
/// </summary>
public sealed class buildingLook : Component
{
    private Image? _image;
    private bool _house;
    private Sprite? _seenTile;

    public void set(Image image, bool house, int style)
    {
        _image = image;
        _house = house;
        image.sprite = World.Content.GetSprite(house ? BuildingArt.House(style) : BuildingArt.Gate(style));
    }

    protected override void OnEnable() => follow();

    protected override void LateUpdate() => follow();

    private void follow()
    {
        var tile = gameObject.GetComponentInParent<cellMapInfo>()?.img?.sprite;
        if (_image == null || tile == null || ReferenceEquals(tile, _seenTile)) return;
        _seenTile = tile;
        var name = tile.name;
        var slash = name.LastIndexOf('/');
        if (slash < 0 || !int.TryParse(name.AsSpan(slash + 1), out var style)) return;
        _image.sprite = World.Content.GetSprite(_house ? BuildingArt.House(style) : BuildingArt.Gate(style));
    }
}
