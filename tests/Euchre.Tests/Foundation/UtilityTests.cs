/*
 * Checks two small helpers: Roman numerals from StringUtils, which gives plain digits outside 1 to
 * 3999, and the real seconds that the timer system counts for each ticket.
 */
using Euchre.Game.Foundation;

namespace Euchre.Tests.Foundation;

public sealed class UtilityTests : Sandbox
{
    [Theory]
    [InlineData(1, "I")]
    [InlineData(4, "IV")]
    [InlineData(9, "IX")]
    [InlineData(1444, "MCDXLIV")]
    [InlineData(3999, "MMMCMXCIX")]
    [InlineData(0, "0")]
    [InlineData(4000, "4000")]
    public void NumbersAreRomanWhereRomanNumeralsReach(int number, string expected)
    {
        Runtime.MakeCurrent();
        Assert.Equal(expected, StringUtils.ToRomanNumStr(number));
    }

    [Fact]
    public void EachTicketCountsRealSecondsFromItsOwnLastCheck()
    {
        Host.Advance(100);
        var timer = Get<ITimerSystem>();
        // The doubled scale must not show: a step of 5 seconds counts as 5.
        Runtime.TimeScale = 2;
        Step(5);
        Assert.Equal(5, timer.GetDuraSinceLastCheck("a"));
        Assert.Equal(5, timer.CheckAndGetDuration("a"));

        Step(2);
        Assert.Equal(2, timer.CheckAndGetDuration("a"));
        // Only CheckAndGetDuration starts a ticket anew. "b" was never checked, so it has both
        // steps, 5 + 2 = 7, and none of the 100 seconds before.
        Assert.Equal(7, timer.CheckAndGetDuration("b"));
    }
}
