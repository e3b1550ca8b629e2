/*
 * Opens the score, experience and rank-name panels in turn over a table that waits for the human's
 * card, and compares the height of each panel's TapHint with the human's board and, for the score
 * panel, the turn's text. Span turns a node into its bottom and top in world units, and
 * AssertApart compares those alone, so position sideways plays no part. Earlier panels are closed
 * before the next is opened.
 */
using Euchre.Engine.Scene;
using Euchre.Game.Ads;
using Euchre.Game.Match;
using Euchre.Game.Progression;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;
using static Euchre.Game.Match.RoundRewards;
using static Euchre.Tests.Table.TableDriving;

namespace Euchre.Tests.Table;

/// <summary>Where "Click to continue" stands on screens of different shapes, beside what the table shows.</summary>
public sealed class TapHintPlacementTests
{
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(1536, 2048, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1080, 2400, 0)]
    [InlineData(1080, 1920, 160)]
    public void TheHintsStayClearOfTheBoardAndOfTheTurnsText(int wide, int high, int systemBar)
    {
        var screen = new ScreenInfo(wide, high) { SafeArea = new(0, systemBar, wide, high - systemBar) };
        using var game = StartScripted(dealer: Seats.Human, screen);
        PlayToAChoice(game);
        game.Run(5.5f);
        var board = game.Players[Seats.Human].TeamBoard;
        var (boardSpan, turnText) = (Span(board), Span(game.TextTip));
        // Makes sure that the text reaches above the bottom of the board's upper edge, so that
        // keeping clear of the board alone would not be enough.
        Assert.True(turnText.Bottom > boardSpan.Top);

        game.Tap<DisplayScoreController>("btnScore");
        game.Run(0.5f);
        AssertApart(Hint<ScoreDisplayPanel>(game), turnText, boardSpan);
        game.Panels.CloseAllPanels();

        // No round has ended here, so the figures that the experience panel shows are filled in by
        // hand before the command opens it.
        var (round, levels) = (game.Get<IRoundEndInfoModel>(), game.Get<ILevelExpSystem>());
        (round.OriLevel, round.OriExp) = (levels.Level, levels.Exp);
        round.GainExpItemIndice = [itemMakerMasterIndex, itemUnbelievableIndex, itemPerfectIndex];
        game.Get<IStatisticSystem>().GetCurrentGameModeDatas().RoundWinStreak.Value = 6;
        game.Send(new ShowGainExpPanelCmd());
        game.Run(1.8f);
        AssertApart(Hint<GainExperiencePanel>(game), boardSpan);
        game.Panels.CloseAllPanels();

        game.Send(new ShowObtainRankNameCmd(levels.GetRankNameByLevel(10), 15));
        game.Run(1.5f);
        AssertApart(Hint<ObtainRankNamePanel>(game), boardSpan);

        // The system bar is converted from pixels to scene units, so 160 of 1920 becomes a twelfth
        // of the scene's height. Half the height is taken off because world Y is zero at the
        // middle.
        var bannerTop = systemBar * game.Runtime.Scene.Height / high
            + game.Get<IADSystem>().GetBannerAndSafeAreaHeight() - game.Runtime.Scene.Height / 2;
        Assert.True(Hint<ObtainRankNamePanel>(game).Bottom > bannerTop);
        Assert.Empty(game.Faults);
    }

    private static (float Bottom, float Top) Hint<TPanel>(Driver game) where TPanel : Node =>
        Span(game.Find<TPanel>().Descendants<TapHint>().Single());

    private static (float Bottom, float Top) Span(Node node) =>
        (node.ToWorld(node.Rect.Min).Y, node.ToWorld(node.Rect.Max).Y);

    /// <summary>
    /// Spans that only touch count as apart: a hint from 10 to 20 passes beside one from 20 to 30,
    /// but not beside one from 19 to 30.
    /// </summary>
    private static void AssertApart((float Bottom, float Top) hint, params (float Bottom, float Top)[] others)
    {
        Assert.True(hint.Top > hint.Bottom);
        Assert.All(
            others,
            other => Assert.True(hint.Bottom >= other.Top || hint.Top <= other.Bottom, $"{hint} on {other}"));
    }
}
