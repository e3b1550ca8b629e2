/*
 * Checks when a rating invitation falls due and that the record of earlier ones survives. Play is
 * credited by adding to the counters directly, and a restart follows the recorded or imported
 * invitations, so they must come back from what was saved.
 */
using Euchre.Game.Progression;

namespace Euchre.Tests.Progression;

public sealed class InviteToRateSystemTests : Sandbox
{
    private IInviteToRateSystem Rating => Get<IInviteToRateSystem>();

    /// <summary>
    /// The demand depends on the invitations so far: two games, then ten, then three wins, then
    /// three wins and more than 7200 seconds. After four, even 99 wins bring none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0, false)]
    [InlineData(0, 2, 1, 0, true)]
    [InlineData(1, 9, 2, 0, false)]
    [InlineData(1, 10, 1, 0, true)]
    [InlineData(2, 3, 3, 0, true)]
    [InlineData(3, 3, 3, 7200, false)]
    [InlineData(3, 3, 3, 7201, true)]
    [InlineData(3, 9, 2, 7201, false)]
    [InlineData(4, 99, 99, 99999, false)]
    public void AnInvitationNeedsEnoughPlaySinceTheLast(int invitations, int games, int wins, int seconds, bool isDue)
    {
        for (var i = 0; i < invitations; i++)
        {
            // Earlier play is large and in the other mode, so only the growth since the last
            // invitation may count. Two rounds leave 20 wins, and the three added later make the
            // third due.
            Play(Get<IStatisticSystem>().RelaxStatistics, games: 20, wins: 10, seconds: 9000);
            Rating.RecordInvitation();
        }

        Restart();
        Play(Get<IStatisticSystem>().CompeteStatistics, games, wins, seconds);

        Assert.Equal(isDue, Rating.CheckNeedToInviteRate());
    }

    [Fact]
    public void FiveStarsInTheEarlierLayoutEndTheInvitations()
    {
        this.Store(
            "Statistics.es3",
            ("Already5Stars", 1), ("RatingCount", 2), ("LastRatingComp", 7), ("LastRatingTimePlayed", 80.7f));
        Play(Get<IStatisticSystem>().CompeteStatistics, games: 50, wins: 50, seconds: 9000);
        // With the earlier file gone, the values below can only come from the new save; 80.7
        // seconds were cut to 80.
        File.Delete(Path.Combine(Folder.Path, "Statistics.es3"));

        Restart();

        Assert.False(Rating.CheckNeedToInviteRate());
        Assert.Equal(
            "2 7 80",
            $"{Rating.InviteRatePanelShowCnt} {Rating.GameCntWhenLastInvite} {Rating.TimePlayedWhenLastInvite}");
    }

    private static void Play(IStatisticData data, int games, int wins, int seconds)
    {
        data.GameComplete.Value += games;
        data.GameWin.Value += wins;
        data.TimePlayed.Value += seconds;
    }
}
