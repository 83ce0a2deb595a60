/*
 * Pins how splitBigNumber.split writes a long: groups of three digits counted from the right, with
 * the minus sign outside the grouping. long.MinValue is included because its positive counterpart
 * does not fit in a long.
 */
using Pelmora.windows;

namespace Pelmora.Tests.windows;

public class SplitBigNumberTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(999, "999")]
    [InlineData(1000, "1 000")]
    [InlineData(123456, "123 456")]
    [InlineData(1234567, "1 234 567")]
    [InlineData(-1234, "-1 234")] // a run taken back below zero still reads as a number
    [InlineData(-999, "-999")]
    [InlineData(long.MaxValue, "9 223 372 036 854 775 807")]
    [InlineData(long.MinValue, "-9 223 372 036 854 775 808")]
    public void Digits_AreGroupedInThreesFromTheRight(long number, string expected)
    {
        Assert.Equal(expected, splitBigNumber.split(number));
    }
}
