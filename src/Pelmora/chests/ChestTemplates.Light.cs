/*
 * Builds the light of an opened chest: a glow picture and its sparkles, moved by one animator.
 * BuildLight makes the child pictures; LightController describes a burst that passes into a
 * looping glow. The two meet through names: tracks address the children as "glow" and "s0" to
 * "s7", so a rename must touch both.
 */
using System.Numerics;
using Pelmora.content.art.chests;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.chests;

public static partial class ChestTemplates
{
    public const string BURST = "burst";
    public const string GLOWING = "glowing";
    public const int SPARKLES = 8;
    public const float BURST_TIME = 0.9f;

    private static readonly Vector2 LightAt = new(0, 34);
    /// <summary>
    /// Built on first use, then shared by the lights of all chests.
    /// </summary>
    private static readonly Lazy<AnimatorController> _light = new(LightController);

    /// <summary>The light of an opened chest: a burst of sparkles from the lid, then a soft glow while it shows.</summary>
    private static GameObject BuildLight(World world, Transform parent)
    {
        var light = new GameObject(world, "light", parent, rect: true);
        light.transform.localPosition = LightAt;
        Picture(world, "glow", light.transform, ChestArt.Glow).gameObject.transform.localScale = Vector2.Zero;
        for (var i = 0; i < SPARKLES; i++)
            Picture(world, $"s{i}", light.transform, ChestArt.Sparkle).gameObject.transform.localScale = Vector2.Zero;
        light.AddComponent<Animator>().controller = _light.Value;
        return light;
    }

    private static AnimatorController LightController()
    {
        var c = new AnimatorController("chest/light");
        var burst = c.AddState(BURST, BURST_TIME)
            .Scale("glow", (0, V(0.3f)), (0.25f, V(1.15f)), (BURST_TIME, V(1)))
            .Alpha("glow", (0, 0), (0.15f, 0.75f), (BURST_TIME, 0.55f));
        // Starts and ends at scale 1 and alpha 0.55, where the burst leaves the glow, so neither
        // handover nor loop jumps.
        var glowing = c.AddState(GLOWING, 1.4f, loop: true)
            .Scale("glow", (0, V(1)), (0.7f, V(1.08f)), (1.4f, V(1)))
            .Alpha("glow", (0, 0.55f), (0.7f, 0.35f), (1.4f, 0.55f));
        for (var i = 0; i < SPARKLES; i++)
        {
            // Spaces the sparkles 45 degrees apart, half a step off the axis: i = 0 gives 22.5
            // degrees, so s0 flies to about (85, 46).
            var a = MathF.PI * (i + 0.5f) / SPARKLES * 2;
            var far = i % 2 == 0 ? 92f : 64f;
            var to = new Vector2(MathF.Cos(a) * far, MathF.Sin(a) * far * 0.8f + 18);
            var size = i % 2 == 0 ? 1.1f : 0.8f;
            var path = $"s{i}";
            burst.Position(path, (0, Vector2.Zero), (0.6f, to), (BURST_TIME, to + new Vector2(0, 8)))
                .Scale(path, (0, V(0.2f)), (0.25f, V(size * 1.2f)), (BURST_TIME, V(0)))
                .Rotation(path, (0, 0), (BURST_TIME, 120))
                .Alpha(path, (0, 1), (0.55f, 1), (BURST_TIME, 0));
            // Two stay to twinkle while the glow shows.
            var twinkle = i is 1 or 4 ? 0.7f : 0;
            // The scale peaks at 0.35 + 0.1 * i seconds, 0.45 for s1 and 0.75 for s4, so they
            // twinkle out of step.
            glowing.Position(path, (0, to * 0.7f))
                .Scale(path, (0, V(0)), (0.35f + i * 0.1f, V(twinkle)), (1.4f, V(0)))
                .Alpha(path, (0, twinkle > 0 ? 1 : 0));
        }
        c.AddTransition(BURST, GLOWING).ExitTime(1);
        return c;
    }

    private static Vector2 V(float s) => new(s, s);
}
