/*
 * Builds the encouragement window that StepsTemplates registers under
 * GoForwardController.TEMPLATE. Build makes the frame, adds a GoForwardController to its root,
 * hands that controller the texts, medal slot, template key and sounds it works with, and shows
 * the frame last. The result starts blank: an empty header, the number 0 and a medal slot with
 * nothing in it.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.steps;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.maze.steps;

/// <summary>"go_forward": a cheer, the steps still missing (footprints and big digits), an arrow, the next medal, a play button.</summary>
public static partial class GoForwardTemplate
{
    public const float HEADER_FONT = 104, NUMBER_FONT = 150, LINE_FONT = 48;

    public static readonly Vector2 PanelSize = new(1200, 800);

    /// <summary>The header words, one drawn each time.</summary>
    public static readonly string[] Words = ["goForward/word1", "goForward/word2", "goForward/word3", "goForward/word4", "goForward/word5"];

    public const string LINE_TERM = "goForward/stepsToMedal";

    public static GameObject Build(World world, Transform? parent)
    {
        var frame = new FramedWindow(world, GoForwardController.TEMPLATE, parent, PanelSize);
        var panel = frame.panel;

        var window = frame.root.AddComponent<GoForwardController>();
        window._sise = frame.place;
        // AddRange copies the entries, so changes to the controller's list leave the shared Words
        // array alone.
        window.wordsList.AddRange(Words);
        window._headerWord = Ui.Text(world, panel, "", HEADER_FONT, new Vector2(0, 290), new Vector2(PanelSize.X - 120, 150),
            Color.FromHex("#FF8A2A"), outline: Painter.Ink);
        window._headerWord.gameObject.name = "header";

        // Footprints, number and line are children of this group, so their offsets count from its
        // centre: the footprints at -190 stand at -220 - 190 = -410 from the panel's centre.
        var count = Ui.Rect(world, "count", panel, new Vector2(-220, 40), new Vector2(560, 300)).transform;
        Ui.Image(world, "footprints", count, StepsArt.Footprints, new Vector2(-190, 40), new Vector2(150, 150));
        window.stepNum = Ui.Text(world, count, "0", NUMBER_FONT, new Vector2(70, 40), new Vector2(380, 180), outline: Color.white);
        window.stepNum.gameObject.name = "number";
        var line = Ui.Text(world, count, Platform.Term(LINE_TERM), LINE_FONT, new Vector2(0, -100), new Vector2(540, 70));
        // A translation can be longer than the 540-wide box, so the line is fitted after its text
        // is known.
        TextFit.oneLine(line, line.text, LINE_FONT);

        Ui.Image(world, "arrow", panel, StepsArt.Arrow, new Vector2(140, 40), new Vector2(100, 80));
        window.parentCellAchives = Ui.Rect(world, "medal", panel, new Vector2(350, 40), new Vector2(StepsArt.MedalW, StepsArt.MedalH)).transform;
        // A template key, not an object: BuildMedal is registered under it and makes a root of the
        // same MedalW by MedalH as the slot above.
        window.cellAchivesTaken = StepsTemplates.MEDAL;

        Ui.Button(world, "ok", panel, ButtonColor.Green, new Vector2(0, -280), new Vector2(380, 170), UiArt.IconPlay,
            onClick: window.clickClose);

        var content = world.Content;
        window.showForward = content.GetClip(SoundNames.ForwardSting1);
        window.showForward2 = content.GetClip(SoundNames.ForwardSting2);
        window.numbersTick = content.GetClip(SoundNames.NumberTick);
        window.bounds = content.GetClip(SoundNames.Bounds);

        // No cross: the play button is the way on. The window has its own motion, on real time like the pop-in.
        return frame.Show(Controller());
    }
}
