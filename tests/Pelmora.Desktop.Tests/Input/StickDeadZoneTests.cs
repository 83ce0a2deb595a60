/*
 * Pins down what StickDeadZone.Apply makes of a raw stick reading: zero up to and including the
 * edge of the zone, then the same direction with a length growing from 0 to a cap of 1. Two tables
 * hold chosen points, and a CsCheck property tries random ones beyond the normal range.
 */
using System.Numerics;
using CsCheck;
using Pelmora.Desktop.Input;

namespace Pelmora.Desktop.Tests.Input;

public class StickDeadZoneTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.1f, -0.1f)]
    [InlineData(0f, 0.2f)]          // on the edge of the zone still rests
    [InlineData(float.NaN, 0.5f)]
    public void inside_the_zone_reads_zero(float x, float y)
    {
        // The NaN row matters because NaN fails every ordered comparison, so a plain "length <=
        // zone" test would let it through.
        Assert.Equal(Vector2.Zero, StickDeadZone.Apply(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(0.2001f, 0.0001f)]  // just past the edge: barely moving, no jump
    [InlineData(0.6f, 0.5f)]        // halfway through the live range
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]          // diagonals and overshoot are capped at full
    public void past_the_zone_the_length_is_rescaled_and_capped(float length, float expected)
    {
        // The direction is (0.6, -0.8). A length of 0.6 should come out as (0.6 - 0.2) / (1 - 0.2)
        // = 0.5.
        var dir = Vector2.Normalize(new Vector2(3, -4));
        var result = StickDeadZone.Apply(dir * length);
        Assert.Equal(expected, result.Length(), 1e-3f);
        // Skipped near zero, where dividing by a tiny length would magnify rounding errors.
        if (expected > 0.01f) Assert.Equal(dir.X, result.X / result.Length(), 1e-4f);
    }

    [Fact]
    public void any_stick_reading_comes_out_no_longer_than_1_and_pointing_the_same_way()
    {
        Gen.Float[-1.5f, 1.5f].Select(Gen.Float[-1.5f, 1.5f]).Sample((x, y) =>
        {
            var raw = new Vector2(x, y);
            var result = StickDeadZone.Apply(raw);
            if (raw.Length() <= StickDeadZone.Default) return result == Vector2.Zero;
            return result.Length() <= 1.0001f && Vector2.Dot(Vector2.Normalize(raw), Vector2.Normalize(result)) > 0.9999f;
        });
    }
}
