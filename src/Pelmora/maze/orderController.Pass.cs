using Pelmora.Engine.Scene;

namespace Pelmora.maze;

public sealed partial class orderController
{
    protected override void LateUpdate()
    {
        if (ignoreOrger || personContent == null || lookToItem == null) return;
        for (var i = 0; i < lookToItem.Count; i++)
        {
            var item = lookToItem[i];
            if (item.IsDestroyed || item.transform.parent != personContent) continue;
            passForward(item.transform);
        }
    }

    /// <summary>
    /// Moves a tracked object just in front of the frontmost object that stands as high as it or higher
    /// and is drawn in front of it now. It only ever moves forward.
    /// </summary>
    private void passForward(Transform item)
    {
        var layer = personContent!;
        var p = item.GetSiblingIndex();
        var y = item.localPosition.Y;
        for (var k = layer.childCount - 1; k > p; k--)
        {
            var other = layer.GetChild(k);
            if (ignored(other)) continue;
            if (other.localPosition.Y >= y)
            {
                p = k;
                break;
            }
        }
        item.SetSiblingIndex(p);
    }
}
