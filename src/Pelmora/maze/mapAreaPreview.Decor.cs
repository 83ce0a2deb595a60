using System.Numerics;
using Pelmora.content.art.decor;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.maze;

public sealed partial class mapAreaPreview
{
    private readonly List<GameObject> _decor = new();

    // Roughly what the level will put around a map: trees at dead ends, small things on empty ground and the margins.
    private void decorate(scriptableSettings s)
    {
        foreach (var go in _decor) go.Destroy();
        _decor.Clear();
        var family = s.getGameBgs(style)._colorType;
        var big = DecorArt.BigNames(family);
        var small = DecorArt.SmallNames(family);
        var keys = s.placesKey;
        // k runs on through big and small pieces alike, so neighbouring picks differ; empties
        // counts only plain empty cells, and the first, fourth, seventh and so on get a piece.
        int k = 0, empties = 0;
        var start = keys.personPos.Count > 0 ? keys.personPos[0] : "";
        foreach (var cell in area.cells)
        {
            // The dot's world position is turned into itemContent's own units, because the pieces
            // are placed there by localPosition.
            var at = area.itemContent.InverseTransformPoint(cell.getRespDot().position);
            if (start.Length > 0 && cell._name.Contains(start)) building(s._templates.startBuiling, at);
            else if (keys.finish.Length > 0 && cell._name.Contains(keys.finish)) building(s._templates.finishBuilding, at);
            else if (keys.deadEndPlace.Length > 0 && cell._name.Contains(keys.deadEndPlace)) put(big[k++ % big.Count], at, true);
            else if (keys.emptyCell.Length > 0 && cell._name.Contains(keys.emptyCell) && empties++ % 3 == 0) put(small[k++ % small.Count], at, false);
        }
        var margin = area.margin;
        // Three of any ten consecutive tiles pass, and the map number shifts which: on map 0 they
        // are tiles 0, 3 and 6, then 10, 13 and 16.
        for (var i = 0; i < margin.childCount; i++)
            if ((i * 7 + map) % 10 < 3) put(small[i % small.Count], margin.GetChild(i).localPosition, false);
    }

    private void building(string template, Vector2 at)
    {
        if (!World.Content.HasTemplate(template)) return;
        var go = World.Content.Instantiate(template, area.itemContent);
        if (go == null) return;
        go.transform.localPosition = at;
        _decor.Add(go);
    }

    private void put(string sprite, Vector2 at, bool big)
    {
        var go = World.CreateObject("DecorOut(Code)", area.itemContent, rect: true);
        var image = go.AddComponent<Image>();
        image.sprite = World.Content.GetSprite(sprite);
        image.raycastTarget = false;
        // Must come before the offset below, which reads the height this sets.
        image.SetNativeSize();
        var rt = go.rectTransform!;
        rt.pivot = new Vector2(0.5f, 0);
        // The pivot is the bottom middle, so the piece is lowered to stand around the point: one
        // 200 high drops by 50 when big, by 80 when small.
        rt.localPosition = at - new Vector2(0, rt.sizeDelta.Y * (big ? 0.25f : 0.4f));
        _decor.Add(go);
    }
}
