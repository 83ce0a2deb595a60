using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.meta;
using Pelmora.content.art.windows;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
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
        var frame = new FramedWindow(world, achiveWindowController.TEMPLATE, parent, PanelSize, SORTING_ORDER);
        var panel = frame.panel;
        var window = frame.root.AddComponent<achiveWindowController>();
        window._size = frame.place;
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

        // In play the cross gives way to an arrow back into the level, in the same corner.
        window.exitIco = frame.Close(window.close).gameObject;
        window.arrow = Ui.Button(world, "back", panel, ButtonColor.Green, frame.Corner(), FramedWindow.CloseSize, UiArt.IconPlay,
            onClick: window.close).gameObject;
        window.arrow.SetActive(false);

        return frame.Show();
    }
}
