using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.maze;

public sealed partial class cellMapInfo
{
    /// <summary>Gives the cell the tile of a code in a map style: picture, tint, border, and the turn of both.</summary>
    public void setImage(string keyCell, int indexTitleDictionary)
    {
        var settings = _settings ?? IGameData.instance?.getSettings();
        if (settings == null)
        {
            World.Log.Error("Error: cell has no catalogue to look tiles up in");
            return;
        }
        var info = settings.getGetTitleInfo(indexTitleDictionary, keyCell);
        var keep = border != null && !info.isEmpty() && info.cellBorder == _borderTemplate;
        if (border != null)
        {
            if (!keep) removeBorder();
            rotation = 0;
            transform.localRotation = 0;
        }
        resp = null;
        persResp = null;
        if (info.isEmpty())
        {
            if (img != null) img.enabled = false;
            return;
        }
        if (img != null)
        {
            img.enabled = true;
            img.sprite = World.Content.GetSprite(info.cellImg);
            img.color = info.color;
        }
        // A border of the same kind is as good as a fresh copy: the cell keeps it rather than swapping it.
        if (keep) borderPool.reuse(border!.transform);
        else
        {
            border = _pool?.take(info.cellBorder, transform) ?? World.Content.Instantiate(info.cellBorder, transform);
            _borderTemplate = border == null ? "" : info.cellBorder;
        }
        rotation = info.rotation;
        // The engine turns counter-clockwise; tiles are turned clockwise on screen.
        transform.localRotation = -rotation;
        if (border == null) return;
        resp = findChild(border.transform, "resp");
        persResp = findChild(border.transform, "respPers");
    }

    private void removeBorder()
    {
        var old = border!;
        border = null;
        if (_pool != null) _pool.give(_borderTemplate, old);
        else
        {
            // Off at once, so its walls stop now; gone at the end of the frame.
            old.SetActive(false);
            old.Destroy();
        }
        _borderTemplate = "";
    }

    /// <summary>The first object of that name below <paramref name="root"/>, depth first, without allocating.</summary>
    internal static Transform? findChild(Transform root, string name)
    {
        for (var i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i);
            if (child.gameObject.IsDestroying) continue;
            if (child.gameObject.name == name) return child;
            var deeper = findChild(child, name);
            if (deeper != null) return deeper;
        }
        return null;
    }
}
