/*
 * Checks the countdown timer that drives a fill image. The clock helper puts both on one object in
 * a SpellFixture, and each test starts the timer, runs simulated seconds and looks between two
 * steps, where small timing differences can't change the result.
 */
using Pelmora.data;
using Pelmora.Engine.UI;
using Pelmora.spells;

namespace Pelmora.Tests.spells;

public class TimerTests
{
    private static (SpellFixture f, timer t, Image fill) clock()
    {
        var f = new SpellFixture();
        var go = f.World.CreateObject("clock", f.Layer, rect: true);
        var t = go.AddComponent<timer>();
        t.img = go.AddComponent<Image>();
        return (f, t, t.img);
    }

    // The rest left by float steps decides: 1 second needs a sixth step.
    [Theory]
    [InlineData(3f, 15)]
    [InlineData(1f, 6)]
    [InlineData(0.5f, 3)]
    public void a_countdown_takes_its_seconds_in_steps_of_a_fifth_and_calls_back_once(float sec, int steps)
    {
        var (f, t, _) = clock();
        using var _f = f;
        var calls = 0;
        t.start(sec, () => calls++);
        // Stops half a step before the last one and then half a step after it: for 3 seconds that
        // is 2.9 and 3.1, for 1 second 1.1 and 1.3.
        f.RunSeconds(0.2 * steps - 0.1);
        Assert.Equal(0, calls);
        f.RunSeconds(0.2);
        Assert.Equal(1, calls);
        f.RunSeconds(1);
        Assert.Equal(1, calls);
        Assert.False(t.isRunning);
    }

    [Fact]
    public void the_fill_shows_the_share_left_after_each_step()
    {
        var (f, t, fill) = clock();
        using var _f = f;
        t.start(2, () => { });
        Assert.Equal(1f, fill.fillAmount);
        // One step has passed, leaving 1.8 of 2 seconds, or 0.9. At 1.3 seconds six steps leave
        // 0.8, or 0.4.
        f.RunSeconds(0.3);
        Assert.Equal(0.9f, fill.fillAmount, 4);
        f.RunSeconds(1);
        Assert.Equal(0.4f, fill.fillAmount, 4);
    }

    [Fact]
    public void starting_again_while_it_runs_sets_it_back_to_full_without_a_second_countdown()
    {
        var (f, t, fill) = clock();
        using var _f = f;
        var first = 0;
        var second = 0;
        t.start(1, () => first++);
        f.RunSeconds(0.7);
        t.start(1, () => second++);
        Assert.Equal(1f, t.currSec);
        f.RunSeconds(1.0); // six steps from the next one, at 0.8 s
        Assert.Equal(0, first + second);
        f.RunSeconds(0.3);
        Assert.Equal((0, 1), (first, second));
        // The sixth step takes the float remainder to zero or just under it, so the fill is not
        // compared with exactly 0.
        Assert.True(fill.fillAmount <= 0);
    }
}
