/*
 * Registers the cell template and builds a cell from it: the root carries the cell's data, trigger
 * and anchor, and a child carries the picture. layout passes the same template name to the
 * generator, which fills the map with these cells.
 */
using System.Numerics;
using Pelmora.Engine.Content;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.maze;

public sealed partial class mapArea
{
    public static void RegisterTemplates(ContentRegistry content) => content.RegisterTemplate(CELL_TEMPLATE, BuildCell);

    /// <summary>A cell: its picture, and a trigger area over the whole cell that tells walkers where they are.</summary>
    public static GameObject BuildCell(World world, Transform? parent)
    {
        var go = world.CreateObject("cell", parent, rect: true);
        go.rectTransform!.sizeDelta = new Vector2(CELL, CELL);
        var picture = world.CreateObject("img", go.transform, rect: true);
        picture.rectTransform!.sizeDelta = new Vector2(CELL, CELL);
        var image = picture.AddComponent<Image>();
        // Presses go past the cell to the background image, which is the raycast target for the
        // map.
        image.raycastTarget = false;
        var cell = go.AddComponent<cellMapInfo>();
        cell.img = image;
        var area = go.AddComponent<BoxCollider2D>();
        area.isTrigger = true;
        area.size = new Vector2(CELL, CELL);
        go.AddComponent<AnchorAtCell>()._cellinfo = cell;
        return go;
    }
}
