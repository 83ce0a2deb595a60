/*
 * Builds the gift marker as two layers: a violet cup button on the given screen and, inside it, a
 * slot carrying the giftForAchieve component. The component gets the gift template's name, the
 * screen as its fly layer and a sound, and the button's click is passed on to it.
 */
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.meta;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.windows;

namespace Pelmora.meta.templates;

/// <summary>The play screen's gift marker: a round button with a cup left of the coins; gifts sit on it.</summary>
public static class giftMarkerParts
{
    public static readonly Vector2 At = new(1470, 990);
    public static readonly Vector2 Size = new(130, 130);

    public static giftForAchieve Build(World world, Transform screen, GameSceneController? level = null)
    {
        // The button then takes the lock pane's sibling index, which puts it just before the pane,
        // but only when both share this screen as parent.
        var button = Ui.Button(world, "giftMarker", screen, ButtonColor.Violet, At, Size, MetaArt.IconCup);
        if (level?.lockPane is { } lockPane && lockPane.transform.parent == screen)
            button.transform.SetSiblingIndex(lockPane.transform.GetSiblingIndex());
        var slot = Ui.Rect(world, "gifts", button.transform, new Vector2(0, 6), Size);
        var marker = slot.AddComponent<giftForAchieve>();
        marker.giftObj = MetaTemplates.GIFT;
        marker.flyLayer = screen;
        marker.opePrizeSound = world.Content.GetClip(SoundNames.Gift);
        button.onClick += marker.click;
        return marker;
    }
}
