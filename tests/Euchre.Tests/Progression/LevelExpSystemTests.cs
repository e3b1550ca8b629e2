/*
 * Checks how experience turns into levels, what is announced on the way, and how stored values are
 * read, imported or refused. Tests store their files before they first touch the system or the
 * app, since that is when the files are read. Restart then shows what was really saved.
 */
using Euchre.Game.Foundation;
using Euchre.Game.Progression;

namespace Euchre.Tests.Progression;

public sealed class LevelExpSystemTests : Sandbox
{
    private ILevelExpSystem Levels => Get<ILevelExpSystem>();

    /// <summary>
    /// From level 1 with 5, a gain of 40 makes 45: level 1 takes 10 and level 2 takes 32, which
    /// leaves 3 at level 3, announced as a single level-up. At level 100 experience stops at
    /// 566694, and even the largest integer does not overflow it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 9, true, 1, 9, "gain")]
    [InlineData(1, 0, 10, false, 2, 0, "gain up:2")]
    [InlineData(1, 5, 40, false, 3, 3, "gain up:3")]
    [InlineData(99, 546000, 2000000, true, 100, 566694, "gain up:100 unlock:99")]
    [InlineData(100, 566694, int.MaxValue, true, 100, 566694, "gain")]
    public void AGainIsAnnouncedOnceAndSaved(
        int level, int exp, int gain, bool isClaim, int newLevel, int newExp, string events)
    {
        this.Store("GeneralStatistics.es3", ("Level", level), ("Exp", exp));
        var heard = new List<string>();
        // An event with other values is noted in full, so a failure shows what was sent.
        App.On<GainExperienceEvt>(e => heard.Add(e == new GainExperienceEvt(newLevel, newExp) ? "gain" : $"{e}"));
        App.On<LevelUpEvt>(e => heard.Add($"up:{e.Level}"));
        App.On<UnlockAchievementEvt>(e => heard.Add($"unlock:{e.oriLevel}"));

        Levels.GainExp(gain, isClaim);

        Assert.Equal(events, string.Join(' ', heard));
        Assert.Equal(newLevel != level, Levels.IsLevelUp);
        Restart();
        Assert.Equal((newLevel, newExp), (Levels.Level, Levels.Exp));
    }

    [Theory]
    [InlineData(4, "_rankname_beginner")]
    [InlineData(5, "_rankname_recruit")]
    [InlineData(69, "_rankname_card_shark")]
    [InlineData(100, "_rankname_grandmaster")]
    public void TheRankNameChangesEveryFifthLevel(int level, string key) =>
        Assert.Equal(Get<ILocalizationSystem>().GetLocalizedString(key), Levels.GetRankNameByLevel(level));

    [Fact]
    public void TheEarlierLayoutIsImportedEvenWhenTheSharedFileExists()
    {
        // This file holds neither level nor experience, so its mere presence must not stop the
        // import.
        this.Store("GeneralStatistics.es3", ("IsAlreadyRate5Stars", false));
        this.Store("Statistics.es3", ("RankLevel", 12), ("Experience", 300));
        _ = App;
        // The import has already run, so level 50 must be ignored at the restart.
        this.Store("Statistics.es3", ("RankLevel", 50));

        Restart();

        Assert.Equal((12, (300, 1285)), (Levels.Level, Levels.GetExpInfo()));
    }

    /// <summary>
    /// Only the unusable value is replaced: level 0 becomes 1 and keeps its experience of 3. At
    /// level 2, which takes 32, an experience of 33 is too much.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 3, "Level")]
    [InlineData(101, 3, 1, 3, "Level")]
    [InlineData(2, 33, 2, 0, "Exp")]
    [InlineData(2, -1, 2, 0, "Exp")]
    public void AValueThatCannotBeUsedFallsBackOnItsDefault(int level, int exp, int newLevel, int newExp, string key)
    {
        this.Store("GeneralStatistics.es3", ("Level", level), ("Exp", exp));

        Assert.Equal((newLevel, newExp), (Levels.Level, Levels.Exp));
        this.AssertRefused(key);
    }
}
