using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.meta;
using Pelmora.content.art.windows;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.meta.templates;

/// <summary>"window/achievements": the record at the top, two rows of five cells, page arrows, the cross (or, in play, the arrow back).</summary>
public static class AchievementWindowTemplate
{
    public static readonly Vector2 PanelSize = new(1760, 1000);

    /// <summary>Over the level's pause pane and the shop; under the lock.</summary>
    public const int SORTING_ORDER = 60;

    public static GameObject Build(World world, Transform? parent)
    {
        var root = WindowFrame.Root(world, achiveWindowController.TEMPLATE, parent);
        var canvas = root.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = SORTING_ORDER;
        WindowFrame.Blocker(world, root.transform);
        var panel = WindowFrame.Panel(world, root.transform, PanelSize);
        var window = root.AddComponent<achiveWindowController>();
        window._size = WindowFrame.Place(PanelSize);
        window.giftSound = world.Content.GetClip(MetaSoundNames.GiftLoop);
        foreach (var bg in MetaArt.CellBackgrounds) window.bgsAchives.Add(world.Content.GetSprite(bg));

        Ui.Image(world, "trophy", panel, WindowArt.IconTrophy, new Vector2(-420, 410), new Vector2(110, 110));
        Ui.Text(world, panel, Platform.Term("other/yourRecord"), 56, new Vector2(-140, 410), new Vector2(420, 90), align: TextAlign.MiddleRight);
        window.recordText = Ui.Text(world, panel, "0", 76, new Vector2(240, 410), new Vector2(300, 100), Color.FromHex("#FFD84D"),
            TextAlign.MiddleLeft, Painter.Ink);
        window.contentAchives = Ui.Rect(world, "cells", panel, new Vector2(0, -20), new Vector2(1480, 620)).transform;

        window.pageLeft = Ui.Button(world, "pageLeft", panel, ButtonColor.Blue, new Vector2(-800, -20), new Vector2(130, 130),
            MetaArt.ArrowLeft, onClick: window.previousPage).gameObject;
        window.pageRight = Ui.Button(world, "pageRight", panel, ButtonColor.Blue, new Vector2(800, -20), new Vector2(130, 130),
            MetaArt.ArrowRight, onClick: window.nextPage).gameObject;
        window.pageText = Ui.Text(world, panel, "", 44, new Vector2(0, -440), new Vector2(300, 60));

        var corner = new Vector2(PanelSize.X / 2 - 30, PanelSize.Y / 2 - 30);
        window.exitIco = Ui.Button(world, "close", panel, ButtonColor.Red, corner, new Vector2(120, 120), UiArt.IconClose,
            onClick: window.close).gameObject;
        window.arrow = Ui.Button(world, "back", panel, ButtonColor.Green, corner, new Vector2(120, 120), UiArt.IconPlay,
            onClick: window.close).gameObject;
        window.arrow.SetActive(false);

        WindowFrame.PopIn(root, achiveWindowController.TEMPLATE);
        root.SetActive(true);
        return root;
    }
}
