using System.Numerics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.meta;

/// <summary>
/// The menu's carousel: a row of cells in a horizontal scroll view that snaps so one cell stands in the middle,
/// full size, its neighbours shrinking with their distance. Dragging moves it freely; letting go, the arrows or
/// a chosen index make it glide to a cell; the arrows show only where there is somewhere to go.
/// </summary>
public sealed partial class scrollingMenu : Component, IBeginDragHandler, IEndDragHandler
{
    /// <summary>Scroll units (the whole row is 1) a second while snapping.</summary>
    public float speedMove = 1.6f;
    public ScrollRect? scrollRect;
    public GameObject? arrowLeft;
    public GameObject? arrowRight;
    public RectTransform? content;
    public int direction = 1;
    public bool needCalculate;
    public GameObject? targetObj;
    public int targetIndex;
    public float startXPosDrag;
    public float mustPosScroll;
    public Vector2 posMaxScale;
    public float changeScaleStep;

    /// <summary>A snap ended on a new (or the same) target.</summary>
    public event Action<int>? onChangeScroll;

    private readonly List<Transform> _cells = new();

    public int getTargetIndex() => targetIndex;

    public RectTransform? getContent() => content;

    public int count => _cells.Count;

    public GameObject? getObjectByIndex(int index) => index >= 0 && index < _cells.Count ? _cells[index].gameObject : null;

    /// <summary>The cells are the content's children, in order; call after adding or replacing them.</summary>
    public void refreshCells()
    {
        _cells.Clear();
        if (content != null)
            foreach (var c in content.children)
                if (!c.gameObject.IsDestroying) _cells.Add(c);
        content?.gameObject.GetComponent<HorizontalLayout>()?.SetLayoutNow();
    }

    protected override void Start()
    {
        posMaxScale = viewCentre();
        var layout = content?.gameObject.GetComponent<HorizontalLayout>();
        var step = layout == null || _cells.Count == 0 ? 1f : layout.spacing + ((RectTransform)_cells[0]).sizeDelta.X;
        changeScaleStep = 0.5f / MathF.Max(step, 1f);
        layout?.SetLayoutNow();
        if (scrollRect != null) scrollRect.onValueChanged += _ => changeScroll();
        changeScroll();
    }

    /// <summary>Each cell's size by its distance from the middle: full there, half a step or more away half.</summary>
    public void changeScroll()
    {
        var centre = viewCentre().X;
        foreach (var cell in _cells)
        {
            var d = MathF.Abs(cell.position.X - centre) * changeScaleStep;
            var s = d > 0.5f ? 0.5f : 1f - d;
            cell.localScale = new Vector2(s, s);
        }
        refreshArrows();
    }

    public void refreshArrows()
    {
        arrowLeft?.SetActive(targetIndex > 0);
        arrowRight?.SetActive(targetIndex < _cells.Count - 1);
    }

    public void scrollToIndex(int index)
    {
        if (index >= 0 && index < _cells.Count) setTarget(index);
        beginScroll();
    }

    /// <summary>Straight to a cell without gliding (the menu opening on the chosen character).</summary>
    public void jumpToIndex(int index)
    {
        if (index < 0 || index >= _cells.Count) return;
        setTarget(index);
        needCalculate = false;
        if (scrollRect != null && _cells.Count > 1) scrollRect.horizontalNormalizedPosition = index / (float)(_cells.Count - 1);
        changeScroll();
        onChangeScroll?.Invoke(targetIndex);
    }

    public void scrollRight()
    {
        if (nearest() == _cells.Count - 1) return;
        if (targetIndex < _cells.Count - 1) scrollToIndex(targetIndex + 1);
    }

    public void scrollLeft()
    {
        if (nearest() == 0) return;
        if (targetIndex > 0) scrollToIndex(targetIndex - 1);
    }

    private void setTarget(int index)
    {
        targetIndex = index;
        targetObj = _cells[index].gameObject;
    }

    private Vector2 viewCentre()
    {
        var view = scrollRect?.viewport ?? gameObject.rectTransform;
        return view == null ? transform.position : view.worldRect.center;
    }
}
