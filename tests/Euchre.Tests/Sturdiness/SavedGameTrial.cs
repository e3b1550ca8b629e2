/*
 * Lays out a recorded save with one file spoilt, starts a session on it and returns what went
 * wrong as text; an empty list means that nothing was found. The order of the steps matters:
 * losses are measured after a single step, before pages and play can change the files. Then the
 * listed pages are opened, the current game is finished and both modes are played. The session
 * gathers stalls and errors meanwhile, and they are added at the end.
 */
using System.Text.Json.Nodes;
using Euchre.Engine.Framework;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table;
using Euchre.Lab.Play;

namespace Euchre.Tests.Sturdiness;

/// <summary>Starts on a spoilt save, opens every page and plays on in both modes, and says what went wrong.</summary>
internal static class SavedGameTrial
{
    // What a start, or the session at an opening, chooses anew.
    private static readonly string[] Passing =
        ["ComEntryData", "CurrentLanguage", "IsStickToDealer", "IsCanadianLoner", "ScoreToEnd"];

    /// <summary>
    /// Factories rather than commands, so that each trial sends fresh ones.
    /// </summary>
    private static readonly Func<ICommand>[] Pages =
    [
        () => new ShowSettingsCmd(),
        () => new ShowStatisticPanelCmd(),
        () => new ShowProfilePanelCmd(),
        () => new ShowThemePanelCmd(ThemePanel.PanelType.CARDBACK),
        () => new ShowThemePanelCmd(ThemePanel.PanelType.TABLE_BG),
        () => new ShowModeSelectCmd(),
        () => new ShowTierPanelCmd(),
        () => new ShowTierQAPanelCmd(),
        () => new ShowGoalPanelCmd(ShowGoalPanelCmd.DailyTaskTab),
        () => new ShowGoalPanelCmd(ShowGoalPanelCmd.AchievementTab),
    ];

    public static List<string> Run(SavedGame saved, Damage damage)
    {
        using var folder = new TempFolder();
        saved.WriteTo(folder);
        // Written after the whole save, so that it replaces the sound file of the same name.
        File.WriteAllBytes(folder[damage.File], damage.Bytes);
        using var session = new Session(seed: 1, folder.Path);
        session.Game.Step();
        // Key and value are compared as a pair, so a changed value counts as lost, and a file that
        // has vanished loses all its values. The spoilt file itself is exempt.
        List<string> findings = [.. LossesBeside(damage, saved, SavedGame.Read(folder.Path))];

        session.Game.Runtime.TimeScale = SavedGame.FastForward;
        OpenEveryPage(session.Game);
        FinishTheGame(session);
        ChangeModeAndPlay(session, GameMode.RELAX);
        ChangeModeAndPlay(session, GameMode.COMPETITION);
        // Unreadable bytes must be found unchanged beside the file, under its name with .corrupt
        // added. Looking for them at the end means that they must also outlast the play.
        var kept = folder[$"{damage.File}.corrupt"];
        if (damage.IsUnreadable && !(File.Exists(kept) && File.ReadAllBytes(kept).SequenceEqual(damage.Bytes)))
        {
            findings.Add("The file was not kept");
        }

        findings.AddRange(session.Stalls.Concat(session.Errors));
        return findings.ConvertAll(finding => $"{saved}, {damage}: {finding}");
    }

    // A game that is set aside takes its round's facts with it.
    private static IEnumerable<string> LossesBeside(Damage damage, SavedGame saved, Dictionary<string, byte[]> now) =>
        from file in saved.Files.Keys
        where file != damage.File && file != damage.File.Replace("GameSave", "AchievementInfo")
        let kept = now.TryGetValue(file, out var bytes) ? ValuesOf(file, bytes) : []
        from lost in ValuesOf(file, saved.Files[file]).Except(kept)
        where !Passing.Any(lost.Key.Contains)
        select $"{file} lost its {lost.Key}";

    /// <summary>
    /// A name with an extension is parsed as a JSON object and gives one pair per member. A name
    /// without one is treated as a picture and gives a single pair that holds all its bytes, so one
    /// changed byte shows as a loss.
    /// </summary>
    private static IEnumerable<(string Key, string Value)> ValuesOf(string file, byte[] bytes) =>
        Path.HasExtension(file)
            ? JsonNode.Parse(bytes)!.AsObject().Select(member => (member.Key, $"{member.Value}"))
            : [("picture", Convert.ToHexString(bytes))];

    private static void OpenEveryPage(Driver game)
    {
        foreach (var page in Pages)
        {
            game.Runtime.Guard(() => game.Send(page()));
            game.Run(0.05f);
            // A page that did not get onto the stack needs no Back, and sending one would act on
            // whatever lies beneath.
            if (game.Panels.PanelStack.Count > 0)
            {
                game.Back();
                game.Run(0.05f);
            }
        }
    }

    private static void FinishTheGame(Session session)
    {
        var match = session.Game.Get<IMatchInfoModel>();
        // A save from the end of a game may finish that game before it reaches PLAY, hence the
        // second condition.
        session.PlayUntil(() => match.GameStage == GameStage.PLAY || session.Games > 0);
        // Leaves each team one point short, so the next point decides: with a ScoreToEnd of 5,
        // each stands at 4.
        Array.Fill(match.TeamScoreTable, session.Game.Get<ISettingsModel>().ScoreToEnd.Value - 1);
        // Waiting for the stage to leave GAME_OVER proves that play gets past the result as well.
        session.PlayUntil(() => session.Games > 0 && match.GameStage != GameStage.GAME_OVER);
    }

    private static void ChangeModeAndPlay(Session session, GameMode mode)
    {
        session.Game.Runtime.Guard(() => session.Game.Send(new PreChangeGameModeCmd(mode)));
        var steps = 0;
        // The count rises each time the condition is checked, so play stops at the sixth check.
        session.PlayUntil(() => ++steps > 5);
    }
}
