using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.view;

namespace Pelmora.maze;

/// <summary>
/// The map on screen: a view over content that holds the board, which holds, back to front, the ring of margin
/// tiles, the cells (mapContent) and the layer of things on the map (itemContent), over the style's ground.
/// The board is the map plus its margins with its origin at its top-left corner; cells and things share that
/// origin. The content is at least the view's size, with the board in its middle; the view (sizeMapController)
/// sizes it and follows the character over it.
/// </summary>
public sealed partial class mapArea : Component
{
    public const string CELL_TEMPLATE = "map/cell";
    public const float CELL = 128;

    public ScrollRect scroll = null!;
    public RectTransform content = null!;
    public RectTransform board = null!;
    public sizeMapController view = null!;
    public Image background = null!;
    public Transform margin = null!;
    public RectTransform mapContent = null!;
    public RectTransform itemContent = null!;
    public generateMap generator = null!;
    public orderController order = null!;
    public ClickAtMap click = null!;
    public int leftOffset;
    public int topOffSet;

    public readonly List<cellMapInfo> cells = new();

    /// <summary>The map and its margins, in the board's own units.</summary>
    public Vector2 boardSize => board.sizeDelta;

    public static mapArea Build(World world, Transform parent, int leftOffset, int topOffSet)
    {
        var screen = new Vector2(1920, 1080);
        var view = Rect(world, "mapView", parent, Vector2.Zero, screen, Vector2.Zero);
        var area = view.gameObject.AddComponent<mapArea>();
        area.leftOffset = Math.Max(0, leftOffset);
        area.topOffSet = Math.Max(0, topOffSet);
        area.background = Rect(world, "bg", view, screen / 2, screen, new Vector2(0.5f, 0.5f)).gameObject.AddComponent<Image>();
        // The ground behind everything is where presses on the map land; the surface hands them to the stick.
        area.background.raycastTarget = true;
        area.click = view.gameObject.AddComponent<ClickAtMap>();
        var size = new Vector2((mapCode.COL_MAP + 2 * area.leftOffset) * CELL, (mapCode.ROW_MAP + 2 * area.topOffSet) * CELL);
        area.content = Rect(world, "content", view, new Vector2(0, screen.Y), screen, new Vector2(0, 1));
        area.board = Rect(world, "board", area.content, Vector2.Zero, size, new Vector2(0, 1));
        area.scroll = view.gameObject.AddComponent<ScrollRect>();
        area.scroll.content = area.content;
        // The view follows the character; a finger on the map steers, it never drags the map.
        area.scroll.enabled = false;
        area.margin = world.CreateObject("margin", area.board).transform;
        area.mapContent = Rect(world, "mapContent", area.board, Vector2.Zero, size, new Vector2(0, 1));
        area.itemContent = Rect(world, "itemContent", area.board, Vector2.Zero, size, new Vector2(0, 1));
        area.generator = view.gameObject.AddComponent<generateMap>();
        area.order = view.gameObject.AddComponent<orderController>();
        area.order.personContent = area.itemContent;
        area.view = view.gameObject.AddComponent<sizeMapController>();
        area.view.area = area;
        area.view.scroll = area.scroll;
        area.view.setSizeScrollContent(CELL, CELL);
        area.buildMargin();
        return area;
    }

    private static RectTransform Rect(World world, string name, Transform parent, Vector2 position, Vector2 size, Vector2 pivot)
    {
        var rt = world.CreateObject(name, parent, rect: true).rectTransform!;
        rt.sizeDelta = size;
        rt.pivot = pivot;
        rt.localPosition = position;
        return rt;
    }
}
