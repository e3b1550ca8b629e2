using Euchre.Game.Progression;

namespace Euchre.Game.Match;

/// <summary>Loads the current mode's game, and resumes it or opens a new one.</summary>
/// <param name="isFirstResume">True at launch, false after a change of mode.</param>
public sealed class CheckResumeGameCmd(bool isFirstResume) : MatchCommand
{
    protected override void OnExecute()
    {
        var position = new SavedPosition(MatchInfo, Deck);
        if (!Load())
        {
            SetGameAside("It names a card that does not exist.");
        }
        else if (position.FindFault() is { } fault)
        {
            SetGameAside(fault);
        }
        else if (!position.IsAtPrompt)
        {
            // The next deal relies on a clean slate, which an imported game need not have left.
            MatchInfo.ClearRound();
            Strategy.ResetKnowledge();
        }

        if (MatchInfo.GameStage == GameStage.GAME_OVER && Mode == GameMode.COMPETITION && !isFirstResume)
        {
            // The player comes from the tier page, which is all that this finished game has left to show.
            SaveAt(GameStage.OPENING);
        }

        Send(MatchInfo.GameStage == GameStage.OPENING
            ? new PlayOpeningCmd()
            : new ResumeGameCmd(Mode, MatchInfo.GameStage));
    }

    // False when a saved card is unknown.
    private bool Load()
    {
        var old = SaveData.Pending(Storage, Mode);
        bool areCardsKnown;
        using (var scope = Storage.BeginScope())
        {
            MatchInfo.LoadDatas(Mode);
            RoundEndInfo.LoadDatas(Mode);
            areCardsKnown = Deck.LoadDatas(Mode);
            Strategy.LoadDatas(Mode);
            RoundFacts.LoadInfo(Mode);
            if (old is not null)
            {
                FinishImport(old);
                SaveData.NoteImported(Storage);

                // On a full disk the import waits in memory, and its source is the only copy of the game until then.
                Runtime.Current.Store.DeleteFileOnceWritten(Const.LEGACY_GAME_SAVE_PATH, scope);
            }
        }

        return areCardsKnown;
    }

    private void FinishImport(SaveData old)
    {
        var added = old.AllyTeamScore;
        var points = MatchInfo.TeamScoreTable;
        Log.Info($"[ResumeGameCmd] loadLegacyDatas: legacyAllyTeamAddScore = {added}");
        RoundEndInfo.SetOriTeamScoreTab(points[0] - Math.Max(added, 0), points[1] + Math.Min(added, 0), Mode);
        RoundEndInfo.SetCurTeamScoreTab(points[0], points[1], Mode);
        ReserveRound();
        RoundEndInfo.SaveDatas(Mode);

        // The earlier layout saved these two stages before it settled them.
        if (MatchInfo.GameStage is GameStage.ROUND_END or GameStage.GAME_OVER)
        {
            SettleRound();
            RoundFacts.RevertOnNewRound();
        }

        if (MatchInfo.GameStage == GameStage.GAME_OVER)
        {
            SettleGame();
            RoundFacts.RevertOnNewGame();
        }

        SaveAt(MatchInfo.GameStage);
        Get<ITierSystem>().PickComPlayers();
    }

    private void SetGameAside(string reason)
    {
        var file = ModeFiles.GetSavePathByMode(Mode);
        Runtime.Current.Store.SetAside(file, reason);

        // The mode's rules share the file, and are no part of the position.
        using var scope = Storage.BeginScope();
        Storage.SaveToFile(nameof(Settings.IsStickToDealer), Settings.IsStickToDealer.Value, file);
        Storage.SaveToFile(nameof(Settings.IsCanadianLoner), Settings.IsCanadianLoner.Value, file);
        Storage.SaveToFile(nameof(Settings.ScoreToEnd), Settings.ScoreToEnd.Value, file);
        ClearGame();
    }
}
