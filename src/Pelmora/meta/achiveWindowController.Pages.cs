/*
 * Shows the _cells list ten at a time by switching cells on and off and placing those of the
 * current page. Keys, pad buttons and swipes all end in showPage, which keeps the page in range.
 * Whoever changes _cells must call showPage again, as the prize handler does, or places and arrows
 * go stale.
 */
using System.Numerics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;

namespace Pelmora.meta;

public sealed partial class achiveWindowController : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const int COLUMNS = 5, ROWS = 2, PAGE = COLUMNS * ROWS;

    /// <summary>Between the cells' middles on a page.</summary>
    public static readonly Vector2 Spacing = new(290, 300);

    /// <summary>How far a swipe must go to turn the page.</summary>
    public const float SWIPE = 90f;

    public GameObject? pageLeft;
    public GameObject? pageRight;
    public Engine.UI.Text? pageText;

    private int _page;

    public int page => _page;

    /// <summary>
    /// Rounds up: 11 cells give (11 + 9) / 10 = 2 pages. An empty list still counts as one page,
    /// which keeps the clamp's upper bound in showPage from falling below 0.
    /// </summary>
    public int pageCount => Math.Max(1, (_cells.Count + PAGE - 1) / PAGE);

    public void nextPage() => showPage(_page + 1);

    public void previousPage() => showPage(_page - 1);

    /// <summary>The cell's place on its page, rows from the top.</summary>
    public static Vector2 slot(int i) =>
        new((i % PAGE % COLUMNS - (COLUMNS - 1) / 2f) * Spacing.X, ((ROWS - 1) / 2f - i % PAGE / COLUMNS) * Spacing.Y);

    public void showPage(int page)
    {
        if (!_built) return;
        _page = Math.Clamp(page, 0, pageCount - 1);
        for (var i = 0; i < _cells.Count; i++)
        {
            var on = i / PAGE == _page;
            _cells[i].gameObject.SetActive(on);
            // The index in the whole list will do, as slot reduces it to the page: 17 becomes 7,
            // the middle of the lower row, at (0, -150).
            if (on) _cells[i].transform.localPosition = slot(i);
        }
        pageLeft?.SetActive(_page > 0);
        pageRight?.SetActive(_page < pageCount - 1);
        if (pageText != null) pageText.text = pageCount > 1 ? $"{_page + 1} / {pageCount}" : "";
    }

    protected override void Update()
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.Right) || input.GetPadDown(PadButton.DpadRight) || input.GetPadDown(PadButton.RightShoulder)) nextPage();
        if (input.GetKeyDown(Key.Left) || input.GetPadDown(PadButton.DpadLeft) || input.GetPadDown(PadButton.LeftShoulder)) previousPage();
    }

    // A swipe across the cells turns the page: to the left for the next one.
    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData) { }

    /// <summary>
    /// Only the distance across from press to release counts; under 90 either way the page stays.
    /// </summary>
    public void OnEndDrag(PointerEventData eventData)
    {
        var dx = eventData.position.X - eventData.pressPosition.X;
        if (dx <= -SWIPE) nextPage();
        else if (dx >= SWIPE) previousPage();
    }
}
