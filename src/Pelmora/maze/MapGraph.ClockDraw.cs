using Pelmora.Engine.Timing;

namespace Pelmora.maze;

public sealed partial class MapGraph
{
    private const int SEED_BASE = 161803398;

    /// <summary>
    /// What a new generator seeded with the clock's milliseconds gives for its first <c>Next(count)</c>, without
    /// making one: walkers draw their goals this way many times a second. The seeded generator's table is
    /// filled on the stack as it fills its own, then its first sample is taken.
    /// </summary>
    public static int clockDraw(IClock clock, int count) => (int)(firstSample(clock.Now.Millisecond) * count);

    private static double firstSample(int seed)
    {
        Span<int> table = stackalloc int[56];
        int mj = SEED_BASE - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        table[55] = mj;
        int mk = 1, ii = 0;
        for (int i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55) ii -= 55;
            table[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += int.MaxValue;
            mj = table[ii];
        }
        for (int k = 1; k < 5; k++)
            for (int i = 1; i < 56; i++)
            {
                int n = i + 30;
                if (n >= 55) n -= 55;
                table[i] -= table[1 + n];
                if (table[i] < 0) table[i] += int.MaxValue;
            }

        int sample = table[1] - table[22];
        if (sample == int.MaxValue) sample--;
        if (sample < 0) sample += int.MaxValue;
        return sample * (1.0 / int.MaxValue);
    }
}
