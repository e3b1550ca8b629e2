/*
 * Checks the tier ladder, the scoring and the billboard of computer players without any views.
 * Where a test needs a given state, it stores it in the tier file before it first asks for Tiers,
 * so that the system loads it. Restart then shows whether a change has reached the disk.
 * AddScoreAndGetInfos is called with the three opponents already picked or assigned, as it moves
 * their scores along with the player's.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;

namespace Euchre.Tests.Progression;

public sealed class TierSystemTests : Sandbox
{
    private const string TierFile = "CompeteInfo.es3";

    /// <summary>
    /// Looked up on each use, so that after Restart it gives the new run's system and not the old
    /// one.
    /// </summary>
    private ITierSystem Tiers => Get<ITierSystem>();

    private IMatchInfoModel Match => Get<IMatchInfoModel>();

    private BillboardEntryData[] Rows => Tiers.BillboardEntryDatas;

    /// <summary>
    /// Levels count down to 1, the highest division of a tier. A score past the last range, such as
    /// 99999, still belongs to the top division.
    /// </summary>
    [Theory]
    [InlineData(9, TierName.ROOKIE, 1, 1, 0, 9)]
    [InlineData(10, TierName.BRONZE, 3, 3, 10, 19)]
    [InlineData(99, TierName.SILVER, 3, 1, 80, 99)]
    [InlineData(100, TierName.GOLD, 6, 6, 100, 129)]
    [InlineData(1040, TierName.DIAMOND, 9, 5, 1040, 1139)]
    [InlineData(3879, TierName.LEGENDARY, 6, 1, 3730, 3879)]
    [InlineData(5079, TierName.IMMORTAL, 9, 2, 4930, 5079)]
    [InlineData(99999, TierName.IMMORTAL, 9, 1, 5080, 5999)]
    public void AScoreHoldsOnePlace(int score, TierName tier, int divisions, int level, int min, int max) =>
        Assert.Equal(new TierInfo(tier, divisions, level, min, max), TierLadder.GetTierInfoByScore(score));

    /// <summary>
    /// At 10 points to a game a win adds 4, the next in a row 7, and later ones 10. In WWWLWW the
    /// loss stops at the floor of 130, the next win adds 4, and the one after it 10 at once, so the
    /// loss does not reset the bonus. At 95 a loss costs nothing, although the division starts at
    /// 80. The score is capped at 99999.
    /// </summary>
    [Theory]
    [InlineData(10, 100, "WWWW", new[] { 104, 111, 121, 131 })]
    [InlineData(10, 110, "WWWLWW", new[] { 114, 121, 131, 130, 134, 144 })]
    [InlineData(5, 100, "WWWWL", new[] { 102, 106, 112, 118, 117 })]
    [InlineData(15, 280, "WWWWL", new[] { 288, 300, 316, 332, 328 })]
    [InlineData(15, 95, "L", new[] { 95 })]
    [InlineData(15, 99998, "W", new[] { 99999 })]
    public void ResultsMoveTheScoreAlsoAcrossRestarts(int scoreToEnd, int start, string results, int[] expected)
    {
        this.Store(TierFile, ("TierScore", start));
        Get<ISettingsModel>().ScoreToEnd.Value = scoreToEnd;

        foreach (var (game, result) in results.Index())
        {
            Tiers.PickComPlayers();
            Tiers.AddScoreAndGetInfos(result == 'W', out _, out _);
            Assert.Equal(results[..(game + 1)].EndsWith("WW"), Tiers.isWinStreak);
            Restart();
            Assert.Equal(expected[game], Tiers.TierScore);
        }
    }

    [Fact]
    public void ANewBillboardSpreadsNineDifferentPlayersOverTheDivision()
    {
        Get<ISettingsModel>().PlayerAvatarID.Value = 16;
        using var scope = Runtime.Store.BeginScope();
        for (var i = 0; i < 100; i++)
        {
            Tiers.RefreshBillboardDatas();
            Tiers.PickComPlayers();

            // A fresh folder puts the player in Rookie, so a row's score of 0 to 9 serves as an
            // index: 0 to 3 is low, 4 to 6 middle, 7 to 9 high. In order, the rows must be two
            // high, three middle and four low.
            Assert.Equal("HHMMMLLLL", string.Concat(Rows.Select(row => "LLLLMMMHHH"[row.Score])));
            // The player holds avatar 16, so nine different numbers from 1 to 15 also show that no
            // row shares it.
            Assert.Equal(9, Rows.Select(row => row.AvatarID).Where(id => id is >= 1 and <= 15).Distinct().Count());
            Assert.Equal(9, Rows.DistinctBy(row => row.Name).Count());
            Assert.All(Rows, row => Assert.Equal(row.AvatarID % 2 == 1, row.Gender == CharaGender.MALE));
            Assert.Equal(
                3, Rows.Intersect([Match.LeftComEntryData, Match.AcrossComEntryData, Match.RightComEntryData]).Count());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OpponentsMoveWithinTheDivisionOrLeaveIt(bool isResumed)
    {
        int[] scores = [128, 120, 118, 116, 114, 112, 110, 108, 101];
        var rows = scores.Select((score, i) => new BillboardEntryData($"P{i}", CharaGender.MALE, i + 2, score));
        this.Store(TierFile, ("TierScore", 114), ("BillboardEntryDatas", rows.ToArray()));
        // At equal scores the player's place comes before the row: four rows are above 114, so the
        // index is 4.
        Assert.Equal(4, Tiers.GetEntryIndexByScore(114));
        (Match.LeftComEntryData, Match.AcrossComEntryData, Match.RightComEntryData) = (Rows[0], Rows[8], Rows[2]);
        Match.SaveComEntryDatas(GameMode.COMPETITION);
        if (isResumed)
        {
            Restart();
            Match.LoadDatas(GameMode.COMPETITION);
        }

        Tiers.AddScoreAndGetInfos(false, out var ally, out var rival);
        Restart();

        // The player and the partner across lose 2, the rivals gain 4. P0 goes from 128 to 132,
        // past the end at 129, and leaves. P2 rises from 118 to 122 and leads. P8 falls from 101
        // only to the floor of 100, where the newcomer starts too.
        Assert.Equal((-2, 4), (ally, rival));
        Assert.Equal([122, 120, 116, 114, 112, 110, 108, 100, 100], Rows.Select(row => row.Score));
        Assert.Equal("P2", Rows[0].Name);
        Assert.DoesNotContain(Rows, row => row.Name == "P0");
        // The stored rows have avatars 2 to 10, so a higher number marks the one newcomer.
        Assert.Single(Rows, row => row.AvatarID > 10);
    }

    [Fact]
    public void APromotionBringsRowsOfTheNewDivisionWithItsResult()
    {
        this.Store(TierFile, ("TierScore", 128));
        Tiers.PickComPlayers();
        var played = Rows;

        Tiers.AddScoreAndGetInfos(true, out _, out _);
        // A win takes 128 to 132 and into Gold V. The rows played against are kept in
        // LastGameEntryDatas, while Rows already holds the new division's.
        Assert.Equal(played, Tiers.LastGameEntryDatas);
        Assert.All(Rows, row => Assert.InRange(row.Score, 130, 159));
        Restart();
        Assert.All(Rows, row => Assert.InRange(row.Score, 130, 159));
    }

    // As an earlier version left them, when the promotion was shown before its rows were made anew.
    [Fact]
    public void SavedRowsBelowThePlayersDivisionAreMadeAnew()
    {
        var rows = Enumerable.Range(0, 9).Select(i => new BillboardEntryData($"P{i}", CharaGender.MALE, i + 2, 120 - i));
        this.Store(TierFile, ("TierScore", 132), ("BillboardEntryDatas", rows.ToArray()));

        Assert.All(Rows, row => Assert.InRange(row.Score, 130, 159));
        Restart();
        Assert.DoesNotContain(Rows, row => row.Name.StartsWith('P'));
    }

    [Fact]
    public void ValuesThatCannotBeUsedFallBackOnTheirDefaults()
    {
        this.Store(TierFile, ("TierScore", -4), ("WinStreakBonusScore", 500), ("firstNameGenderIndex", 9999));

        // Reading the values comes before the look at the log, as the refusal is logged when they
        // are loaded.
        Assert.Equal((0, 0), (Tiers.TierScore, Tiers.WinStreakBonusScore));
        this.AssertRefused("firstNameGenderIndex");
    }

    /// <summary>
    /// The cases are one row too few, an avatar out of range, and a missing name. One such fault
    /// discards the whole billboard, and nine new rows are made for 45's division, 40 to 59.
    /// </summary>
    [Theory]
    [InlineData(8, "Ann", 2)]
    [InlineData(9, "Ann", 17)]
    [InlineData(9, null, 2)]
    public void ABillboardThatCannotBeUsedIsMadeAnewAndTheScoreKept(int rowCount, string? name, int avatar)
    {
        var rows = Enumerable.Repeat(new BillboardEntryData(name!, CharaGender.FEMALE, avatar, 5), rowCount);
        this.Store(TierFile, ("TierScore", 45), ("BillboardEntryDatas", rows.ToArray()));

        Assert.Equal(9, Rows.Count(row => row.Score is >= 40 and <= 59));
        this.AssertRefused("BillboardEntryDatas");
    }
}
