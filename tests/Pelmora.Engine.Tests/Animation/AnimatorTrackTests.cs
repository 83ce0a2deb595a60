/*
 * Checks that a state's tracks reach the object and its children: position, rotation, scale,
 * alpha, tint, sprite and active flag. Chest builds a small tree with a track of each kind, and
 * the tests run it to a known time and compare with values worked out by hand. Number tracks blend
 * between keys, while sprite and active tracks step. The AssertNear overloads all end in one
 * distance check that allows for float rounding.
 */
using System.Numerics;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Tests.Animation;

public class AnimatorTrackTests
{
    /// <summary>
    /// The pictures are blank; the tests tell them apart by reference with Assert.Same.
    /// </summary>
    private static readonly Sprite Closed = new("closed", 1, 1, new byte[4]);
    private static readonly Sprite Open = new("open", 1, 1, new byte[4]);

    /// <summary>
    /// A track's path is made of child names from the animated object down, and an empty path is
    /// that object itself. Both graphics are returned so that a test can read their colour and
    /// sprite.
    /// </summary>
    private static (AnimatorRig rig, FakeGraphic root, FakeGraphic lid) Chest(bool loop = false)
    {
        var c = new AnimatorController();
        c.AddState("open", 1f, loop)
            .Position("", (0, new Vector2(0, 0)), (1, new Vector2(100, 50)))
            .Rotation("", (0, 0f), (1, 90f))
            .Scale("body/lid", (0, Vector2.One), (1, new Vector2(3, 3)))
            .Alpha("body/lid", (0, 0f), (1, 1f))
            .Tint("", (0, Color.white), (1, new Color(0, 0, 1, 0.5f)))
            .Sprites("body/lid", (0, Closed), (0.5f, Open))
            .Active("spark", (0, false), (0.5f, true));
        var rig = new AnimatorRig(c);
        var root = rig.Object.AddComponent<FakeGraphic>();
        // The children are made after the animator has its controller but before the first frame,
        // and the tracks still find them by name.
        var body = rig.Host.World.CreateObject("body", rig.Object.transform);
        var lid = rig.Host.World.CreateObject("lid", body.transform).AddComponent<FakeGraphic>();
        // Starting from red shows whether the alpha track leaves the other channels alone; a white
        // start would not tell it from a white tint.
        lid.color = new Color(1, 0, 0, 1);
        rig.Host.World.CreateObject("spark", rig.Object.transform);
        return (rig, root, lid);
    }

    [Fact]
    public void Tracks_BlendNumbersBetweenKeys_AndStepSpritesAndTheActiveFlag()
    {
        var (rig, root, lid) = Chest();

        rig.Host.RunFrames(24); // 0.4 s
        // At 0.4 of the way: position 0.4 × (100, 50), rotation 0.4 × 90, scale 1 + 0.4 × 2. The
        // tint's red goes from 1 to 0, giving 0.6, and its alpha from 1 to 0.5, giving 0.8.
        AssertNear(new Vector2(40, 20), rig.Object.transform.localPosition);
        Assert.Equal(36f, rig.Object.transform.localRotation, 3);
        AssertNear(new Vector2(1.8f, 1.8f), lid.transform.localScale);
        AssertNear(new Color(1, 0, 0, 0.4f), lid.color); // alpha alone: the red stays
        AssertNear(new Color(0.6f, 0.6f, 1, 0.8f), root.color);
        // Step tracks hold the latest key reached: at 0.4 s that is still the one at 0, and by 0.6
        // s the one at 0.5.
        Assert.Same(Closed, lid.sprite);
        Assert.False(rig.Object.Find("spark")!.activeSelf);

        rig.Host.RunFrames(12); // 0.6 s
        Assert.Same(Open, lid.sprite);
        Assert.True(rig.Object.Find("spark")!.activeSelf);
    }

    [Fact]
    public void OneShotState_HoldsItsLastPose_LoopingStateStartsAgain()
    {
        var (once, _, onceLid) = Chest();
        var (looping, _, loopLid) = Chest(loop: true);

        once.Host.RunSeconds(1.25);
        looping.Host.RunSeconds(1.25);

        AssertNear(new Vector2(100, 50), once.Object.transform.localPosition);
        AssertNear(new Vector2(3, 3), onceLid.transform.localScale);
        // 1.25 s is a quarter into the second lap, hence a quarter of (100, 50), and the sprite is
        // back at its first key.
        AssertNear(new Vector2(25, 12.5f), looping.Object.transform.localPosition);
        Assert.Same(Closed, loopLid.sprite);
    }

    [Fact]
    public void TrackOnAMissingChild_WarnsOnce_AndTheOtherTracksStillPlay()
    {
        var c = new AnimatorController();
        c.AddState("a", 1f)
            .Alpha("gone", (0, 0f), (1, 1f))
            .Position("", (0, Vector2.Zero), (1, new Vector2(10, 0)));
        var rig = new AnimatorRig(c);

        rig.Host.RunSeconds(0.5);

        // Half a second is about 30 frames, yet the missing child is reported just once.
        Assert.Equal(1, rig.Logged.Entries.Count(e => e.Text.Contains("anim/gone")));
        Assert.True(rig.Object.transform.localPosition.X > 4);
    }

    /// <summary>
    /// Compares four channels as two pairs, red with green and blue with alpha, so the tolerance
    /// applies to each pair's distance.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        AssertNear(new Vector2(expected.r, expected.g), new Vector2(actual.r, actual.g), new Vector2(expected.b, expected.a),
            new Vector2(actual.b, actual.a));

    private static void AssertNear(Vector2 e1, Vector2 a1, Vector2 e2, Vector2 a2)
    {
        AssertNear(e1, a1);
        AssertNear(e2, a2);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
