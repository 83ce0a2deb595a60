using System.Numerics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.level;

namespace Pelmora.maze.view;

/// <summary>
/// The view the map sits in. At the map's natural size the content is the view's own size and nothing moves;
/// the near view draws the map 1.5 times larger and follows the character, more quickly up and down than
/// across, so a small screen or a young child sees the character big.
/// </summary>
public sealed partial class sizeMapController : Component, IMapView
{
    public const float NEAR_SCALE = 1.5f;

    /// <summary>Share of the way to its target the view goes each frame, across and up and down.</summary>
    public const float FOLLOW_ACROSS = 0.2f, FOLLOW_DOWN = 0.5f;

    public ScrollRect? scroll;
    public mapArea? area;

    /// <summary>The object followed: the character's body.</summary>
    public Transform? personPos;

    public bool ignoreScroll;
    public float widthView = 1920, heightView = 1080;
    public float newScrollHorizontalValue = -1, newScrollVerticalValue = -1;

    /// <summary>How much larger than its natural size the map is drawn.</summary>
    public float scale = 1;

    // The first look at a newly followed character goes straight there: a new map does not sweep in.
    private bool _snap = true;

    protected override void Awake()
    {
        if (gameObject.rectTransform is { } rect) (widthView, heightView) = (rect.sizeDelta.X, rect.sizeDelta.Y);
    }

    /// <summary>The map at its natural size, or 1.5 times larger and followed.</summary>
    public void setNear(bool near)
    {
        scale = near ? NEAR_SCALE : 1f;
        setSizeScrollContent(mapArea.CELL * scale, mapArea.CELL * scale);
        _snap = true;
    }

    public bool isNear => scale > 1f;

    /// <summary>
    /// The content is the map with its margins at the cell size shown, and never smaller than the view; the
    /// board sits in its middle. Answers the content's size as shown.
    /// </summary>
    public Vector2 setSizeScrollContent(float widthCell, float heightCell)
    {
        int left = area?.leftOffset ?? 0, top = area?.topOffSet ?? 0;
        var shown = new Vector2(
            MathF.Max(widthView, (mapCode.COL_MAP + 2 * left) * widthCell),
            MathF.Max(heightView, (mapCode.ROW_MAP + 2 * top) * heightCell));
        if (area == null) return shown;
        var s = widthCell / mapArea.CELL;
        var content = area.content;
        content.localScale = new Vector2(s, s);
        content.sizeDelta = shown / s;
        content.localPosition = new Vector2(0, heightView);
        var board = area.board.sizeDelta;
        area.board.localPosition = new Vector2((content.sizeDelta.X - board.X) / 2, -(content.sizeDelta.Y - board.Y) / 2);
        return shown;
    }

    public void setPerson(Transform? person)
    {
        personPos = person;
        _snap = true;
    }

    /// <summary>The next look goes straight to the character (a new map, the character back at its start).</summary>
    public void jumpToPerson() => _snap = true;

    public void setIgnoreScroll(bool val) => ignoreScroll = val;

    public Rect getScrollRect() => gameObject.rectTransform?.worldRect ?? default;

    /// <summary>Clamps to 0…1: above 1 gives 1, at or below 0 gives 0.</summary>
    public static float normalize(float val) => val > 1 ? 1 : val <= 0 ? 0 : val;
}
