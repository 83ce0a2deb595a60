/*
 * Checks the shipped character art in two ways. The first test has CharacterArtPreview draw the
 * poses of all shipped characters, then plays walking, mood and death animations in the same
 * world, saves the picture and at the end reads the log gathered on the way. The second averages
 * the brightness of sprites that are tinted at run time. Each test builds its own preview, so log
 * entries do not carry over.
 */
using Pelmora.characters.templates;
using Pelmora.characters;
using Pelmora.content.art.characters;
using Pelmora.data;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.UI;

namespace Pelmora.Tests.characters;

public class CharacterArtTests
{
    [Fact]
    public void EveryShippedCharacter_BuildsAllPoses_WithItsTintableParts_AndAnimatesWithoutMissingParts()
    {
        var preview = new CharacterArtPreview();
        var types = CharacterArtPreview.ShippedCharacters();
        // The sequences below index types[1] and types[5], so six characters are the least this
        // test can work with.
        Assert.True(types.Length >= 6);

        var views = preview.DrawPoses(types);
        foreach (var (view, i) in views.Select((v, i) => (v, i)))
        {
            // The views come in groups of four per character: views 0 to 3 belong to types[0],
            // view 5 to types[1].
            var type = types[i / 4];
            // Body and both hands must carry the character's colour in all three facings. A part
            // that is missing ends the test with a null reference, not with a failed comparison.
            foreach (var pose in new[] { viewPerson.FRONT, viewPerson.SIDE, viewPerson.BACK })
                foreach (var part in new[] { "body/f_body", "body/f_l_hand", "body/f_r_hand" })
                    Assert.Equal(type.getColor(), view.transform.Find(pose + "/" + part)!.gameObject.GetComponent<Image>()!.color);
            Assert.NotNull(view.transform.Find("front/body/f_smile"));
            Assert.NotNull(view.transform.Find("side/body/f_smile"));
        }

        // Walk, the moods and the death run through every state; a part an animation names and cannot find is logged.
        var walker = types[1].getObj(preview.World)!;
        walker.GetComponent<Animator>()!.SetInteger(viewPerson.STATE, 1);
        preview.DrawSequence(walker, 6, 0, 8, 3);
        var jumper = types[5].getObj(preview.World)!;
        preview.Host.RunFrames(1);
        jumper.GetComponent<reactionController>()!.happy();
        preview.DrawSequence(jumper, 7, 0, 8, 4);
        foreach (var (direction, col) in new[] { (1, 4), (2, 5), (0, 6) })
        {
            var look = jumper.GetComponent<viewPerson>()!;
            look.animator!.SetInteger(viewPerson.DIRECTION, direction);
            look.animator.SetTrigger(viewPerson.CHANGE_VIEW);
            foreach (var mood in new[] { "sad", "fear", "nothing", "wait" }) look.animator.SetTrigger(mood);
        }
        var death = preview.World.Content.Instantiate(DeathTemplate.NAME)!;
        preview.DrawSequence(death, 8, 0, 7, 9);
        var locked = types[5].getLocedView(preview.World)!;
        locked.transform.position = CharacterArtPreview.At(5, 5);
        preview.Draw([locked]);
        preview.Save("characters.png");

        // Has to stay last, because it judges the log of everything drawn above. A single entry at
        // warning level or higher fails the test.
        Assert.DoesNotContain(preview.Sink.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData(CharacterArt.BodyFront)]
    [InlineData(CharacterArt.BodySide)]
    [InlineData(CharacterArt.Hand)]
    [InlineData(DragonKindArt.DragonBodyBack)]
    public void TintedPictures_ArePaintedLight_SoTheTintGivesTheColour(string sprite)
    {
        var preview = new CharacterArtPreview();
        var s = preview.World.Content.GetSprite(sprite)!;
        var (sum, n) = (0.0, 0);
        for (var i = 0; i < s.width * s.height; i++)
        {
            // Pixels are four bytes with alpha last; the soft, partly clear rim is left out of the
            // mean.
            if (s.pixels[i * 4 + 3] < 250) continue;
            var c = s.pixels.AsSpan(i * 4, 3);
            // The weights add up to 1, so white gives 1 and pure red gives 0.3, which the next
            // check drops as outline.
            var luma = (0.3 * c[0] + 0.59 * c[1] + 0.11 * c[2]) / 255;
            if (luma < 0.4) continue; // the dark outline stays dark under any tint
            sum += luma;
            n++;
        }
        // A sprite with no counted pixel fails on n > 0. The message is built even when the test
        // passes, hence the Max against dividing by zero.
        Assert.True(n > 0 && sum / n > 0.8, $"{sprite}: mean lightness {sum / Math.Max(n, 1):0.00}");
    }
}
