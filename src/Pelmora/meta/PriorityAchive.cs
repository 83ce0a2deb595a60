using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.meta;

/// <summary>What both kinds of achievement cell share: the key they are sorted by in the window, and a picture of themselves.</summary>
public abstract partial class PriorityAchive : Component
{
    public priority _priority = priority.fill;

    public priority getPriority() => _priority;

    /// <summary>A copy of the cell as it looks now, made under <paramref name="parent"/>; only a picture: it takes no presses.</summary>
    public GameObject? copyAsPicture(Transform parent)
    {
        var copy = makeCopy(parent);
        if (copy == null) return null;
        foreach (var graphic in copy.GetComponentsInChildren<Graphic>(includeInactive: true)) graphic.raycastTarget = false;
        foreach (var button in copy.GetComponentsInChildren<Button>(includeInactive: true)) World.Destroy(button);
        foreach (var cell in copy.GetComponentsInChildren<PriorityAchive>(includeInactive: true)) World.Destroy(cell);
        return copy;
    }

    protected abstract GameObject? makeCopy(Transform parent);
}
