using Pelmora.maze.templates;
using System.Numerics;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.UI;

namespace Pelmora.maze;

public sealed partial class mapArea
{
    /// <summary>Lays out a map in a style, reusing the cells of the last one.</summary>
    public void layout(string map, int style)
    {
        generator.setImage2(mapContent, boardSize, CELL_TEMPLATE, map, mapCode.COL_MAP, mapCode.ROW_MAP, style, cells);
        if (cells.Count == 0)
            for (var i = 0; i < mapContent.childCount; i++)
                if (mapContent.GetChild(i).gameObject.GetComponent<cellMapInfo>() is { } cell) cells.Add(cell);
        showStyle(style);
    }

    /// <summary>The style's ground behind everything and on the margin ring, tinted as the cells are.</summary>
    public void showStyle(int style)
    {
        background.sprite = World.Content.GetSprite(MapContent.Background(style));
        var ground = World.Content.GetSprite(TileArt.Name("empty", style));
        var tint = generator.settings?.getGameBgs(style).color ?? Color.white;
        for (var i = 0; i < margin.childCount; i++)
            if (margin.GetChild(i).gameObject.GetComponent<Image>() is { } image)
            {
                image.sprite = ground;
                image.color = tint;
            }
    }

    // Ground tiles on every margin cell, each turned its own way so the ring does not look stamped.
    private void buildMargin()
    {
        var across = mapCode.COL_MAP + 2 * leftOffset;
        var down = mapCode.ROW_MAP + 2 * topOffSet;
        for (var j = 0; j < down; j++)
            for (var i = 0; i < across; i++)
            {
                var inside = i >= leftOffset && i < across - leftOffset && j >= topOffSet && j < down - topOffSet;
                if (inside) continue;
                var go = World.CreateObject("ground", margin, rect: true);
                var rt = go.rectTransform!;
                rt.sizeDelta = new Vector2(CELL, CELL);
                rt.localPosition = new Vector2((i + 0.5f) * CELL, -(j + 0.5f) * CELL);
                rt.localRotation = 90 * ((i * 7 + j * 3) % 4);
                go.AddComponent<Image>().raycastTarget = false;
            }
    }
}
