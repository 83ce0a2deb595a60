using Pelmora.Engine.Input;

namespace Pelmora.meta;

public sealed partial class scrollingMenu
{
    /// <summary>The cell nearest the middle of the view; the lower index on a tie.</summary>
    public int nearest()
    {
        var centre = viewCentre();
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < _cells.Count; i++)
        {
            var d = System.Numerics.Vector2.Distance(_cells[i].position, centre);
            if (d >= bestDistance) continue;
            best = i;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>Starts gliding to the target; a row of one cell has nowhere to go.</summary>
    public void beginScroll()
    {
        if (_cells.Count < 2 || scrollRect == null) return;
        mustPosScroll = targetIndex / (float)(_cells.Count - 1);
        var now = scrollRect.horizontalNormalizedPosition;
        if (MathF.Abs(mustPosScroll) < 0.1f) direction = -1;
        else if (MathF.Abs(mustPosScroll) >= 0.9f) direction = 1;
        else direction = now < mustPosScroll ? 1 : -1;
        needCalculate = true;
    }

    // Glides on the physics step; a glide pointing away from the target ends at once on it.
    protected override void FixedUpdate()
    {
        if (!needCalculate || scrollRect == null) return;
        var value = scrollRect.horizontalNormalizedPosition + speedMove * direction * Engine.Timing.GameTime.FixedStep;
        var left = mustPosScroll - value;
        if (MathF.Sign(left) == direction && MathF.Abs(left) >= 0.01f)
        {
            scrollRect.horizontalNormalizedPosition = value;
            return;
        }
        scrollRect.horizontalNormalizedPosition = mustPosScroll;
        needCalculate = false;
        changeScroll();
        onChangeScroll?.Invoke(targetIndex);
        refreshArrows();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        needCalculate = false;
        startXPosDrag = eventData.position.X;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        var index = nearest();
        if (index < 0) return;
        setTarget(index);
        beginScroll();
    }
}
