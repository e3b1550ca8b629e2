/*
 * Knows which step of a round may come straight after which, so that the referee can tell when two
 * chains of commands run at once. The referee passes each command through IsStep, asks MayFollow
 * about the ones that count, and keeps the step as the next call's last. After a load, WaitingIn
 * supplies that last step instead, and the check goes on from there.
 */
using Euchre.Game.Match;

namespace Euchre.Lab.Play;

/// <summary>The order of the round's steps: which command may follow which when just one is in flight.</summary>
internal static class RoundChain
{
    /// <summary>
    /// The keys also decide what counts as a step. A new step needs a key of its own as well as a
    /// place in the lists of those before it: ResumeGameCmd is only in a list, so it is never
    /// checked and never becomes the last step. After TrickEndCmd, AskPlayCardCmd passes and
    /// ShuffleCmd does not.
    /// </summary>
    private static readonly Dictionary<Type, Type[]> Next = new()
    {
        [typeof(CheckResumeGameCmd)] = [typeof(PlayOpeningCmd), typeof(ResumeGameCmd)],
        [typeof(PostResetGameCmd)] = [typeof(PlayOpeningCmd)],
        [typeof(PlayOpeningCmd)] = [typeof(ShuffleCmd)],
        [typeof(ShuffleCmd)] = [typeof(DealAndPrepareCmd)],
        [typeof(DealAndPrepareCmd)] = [typeof(Ask1stBidCmd)],
        [typeof(Ask1stBidCmd)] = [typeof(Pass1stBidCmd), typeof(Decide1stBidCmd)],
        [typeof(Pass1stBidCmd)] = [typeof(Ask1stBidCmd), typeof(Fail1stBidCmd)],
        [typeof(Decide1stBidCmd)] = [typeof(TakeInTopTrumpCmd), typeof(AskPlayCardCmd)],
        [typeof(Fail1stBidCmd)] = [typeof(Ask2ndBidCmd)],
        [typeof(Ask2ndBidCmd)] = [typeof(Pass2ndBidCmd), typeof(Decide2ndBidCmd)],
        [typeof(Pass2ndBidCmd)] = [typeof(Ask2ndBidCmd), typeof(Fail2ndBidCmd)],
        [typeof(Decide2ndBidCmd)] = [typeof(AskPlayCardCmd)],
        [typeof(Fail2ndBidCmd)] = [typeof(AskForceBidCmd), typeof(RestartAfterMissBidCmd)],
        [typeof(AskForceBidCmd)] = [typeof(DecideForceBidCmd)],
        [typeof(DecideForceBidCmd)] = [typeof(AskPlayCardCmd)],
        [typeof(RestartAfterMissBidCmd)] = [typeof(DealAndPrepareCmd)],
        [typeof(TakeInTopTrumpCmd)] = [typeof(AskDiscardCardCmd)],
        [typeof(AskDiscardCardCmd)] = [typeof(DiscardCardCmd)],
        [typeof(DiscardCardCmd)] = [typeof(AskPlayCardCmd), typeof(AskDiscardCardCmd), typeof(DiscardCardCmd)],
        [typeof(AskPlayCardCmd)] = [typeof(PlayCardCmd), typeof(AskPlayCardCmd), typeof(TrickEndCmd)],
        [typeof(PlayCardCmd)] = [typeof(AskPlayCardCmd), typeof(TrickEndCmd)],
        [typeof(TrickEndCmd)] = [typeof(AskPlayCardCmd), typeof(RoundEndCmd)],
        [typeof(RoundEndCmd)] = [typeof(RestartNextRoundCmd), typeof(RestartNextGameCmd)],
        [typeof(RestartNextRoundCmd)] = [typeof(DealAndPrepareCmd)],
        [typeof(RestartNextGameCmd)] = [typeof(PlayOpeningCmd)],
    };

    /// <summary>
    /// MayFollow looks the last step up without a guard, so only types that pass here, or that
    /// WaitingIn returns, may be given to it as last.
    /// </summary>
    public static bool IsStep(Type command) => Next.ContainsKey(command);

    /// <summary>A reset and a load may cut in anywhere.</summary>
    public static bool MayFollow(Type? last, Type step) =>
        step == typeof(PostResetGameCmd) || step == typeof(CheckResumeGameCmd)
        || (last is not null && Next[last].Contains(step));

    /// <summary>The step that a game resumed at this stage is waiting in.</summary>
    public static Type WaitingIn(GameStage stage) => stage switch
    {
        GameStage.BID => typeof(Ask1stBidCmd),
        GameStage.SECOND_BID => typeof(Ask2ndBidCmd),
        GameStage.DISCARD => typeof(AskDiscardCardCmd),
        GameStage.PLAY => typeof(AskPlayCardCmd),
        _ => typeof(RoundEndCmd),
    };
}
