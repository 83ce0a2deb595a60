using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.windows;
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.characters.templates;

/// <summary>
/// The floating stick, in sight at rest with its knob in the middle; a press on its picture takes it. Under a parent it is drawn in its place among
/// the parent's children (after the map, before the buttons and panes); alone it is a screen layer of its own.
/// </summary>
public static class StickTemplate
{
    public const string NAME = "ui/stick";
    public const int SORTING_ORDER = 5;

    public static readonly Vector2 BaseSize = new(260, 260), KnobSize = new(110, 110);

    public static GameObject Build(World world, Transform? parent)
    {
        var root = parent == null ? Ui.ScreenCanvas(world, "stick", SORTING_ORDER) : Ui.Rect(world, "stick", parent, Vector2.Zero, Ui.Screen, Vector2.Zero);
        var bg = Ui.Image(world, "bg", root.transform, EffectArt.StickBase, StickController.KEY_STICK_POS, BaseSize, raycast: true);
        var dot = Ui.Image(world, "dot", root.transform, EffectArt.StickKnob, StickController.KEY_STICK_POS, KnobSize);
        var stick = root.AddComponent<StickController>();
        stick._stickbg = bg.rectTransform;
        stick._dot = dot.transform;
        return root;
    }
}
