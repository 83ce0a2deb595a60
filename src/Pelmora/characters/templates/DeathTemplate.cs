using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.windows;
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.characters.templates;

/// <summary>
/// The death: a puff of smoke swells over the character (which goes at "hidePerson", under the puff), then
/// clears, and a little sleepy spirit floats up among sparkles. Put its root at the character's body.
/// </summary>
public static class DeathTemplate
{
    public const string NAME = "person/death";
    public const float LENGTH = 1.8f, HIDE_AT = 0.3f;

    // The picture stands on the body's feet, so its middle is this far above the body.
    private static readonly Vector2 Middle = new(0, 34);

    private static readonly AnimatorController Controller = BuildController();

    public static GameObject Build(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "death", parent, Vector2.Zero, new Vector2(120, 120));
        CharacterTemplates.Part(world, root.transform, new CharacterPart("puff", EffectArt.Puff, Middle)).transform.localScale = new Vector2(0.2f, 0.2f);
        CharacterTemplates.Part(world, root.transform, new CharacterPart("spirit", EffectArt.Spirit, Middle)).alpha = 0;
        for (var i = 0; i < 3; i++)
            CharacterTemplates.Part(world, root.transform, new CharacterPart("sparkle" + i, EffectArt.Sparkle, Middle)).alpha = 0;
        root.AddComponent<Animator>().controller = Controller;
        root.AddComponent<endAnimationListerner>();
        return root;
    }

    private static AnimatorController BuildController()
    {
        var c = new AnimatorController(NAME);
        var s = c.AddState("die", LENGTH).Moment(HIDE_AT, personDie.HIDE_PERSON);
        s.Scale("puff", (0, new Vector2(0.2f)), (0.25f, new Vector2(1.25f)), (0.45f, new Vector2(1.1f)), (1.0f, new Vector2(1.35f)));
        s.Alpha("puff", (0, 1), (0.55f, 1), (1.0f, 0));
        s.Alpha("spirit", (0, 0), (0.4f, 0), (0.6f, 1), (1.45f, 1), (LENGTH, 0));
        s.Position("spirit", (0, Middle), (0.4f, Middle), (LENGTH, Middle + new Vector2(0, 120)));
        s.Scale("spirit", (0, new Vector2(0.5f)), (0.6f, Vector2.One));
        s.Rotation("spirit", (0.4f, 0), (0.8f, 8), (1.2f, -8), (1.6f, 6));
        var ways = new[] { new Vector2(-70, 50), new Vector2(72, 36), new Vector2(8, 96) };
        for (var i = 0; i < 3; i++)
        {
            var start = 0.15f + 0.08f * i;
            s.Position("sparkle" + i, (start, Middle), (start + 0.7f, Middle + ways[i]));
            s.Alpha("sparkle" + i, (0, 0), (start, 0), (start + 0.1f, 1), (start + 0.5f, 1), (start + 0.8f, 0));
            s.Rotation("sparkle" + i, (start, 0), (start + 0.8f, 180));
        }
        return c;
    }
}
