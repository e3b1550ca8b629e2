/*
 * Checks how long toasts stay and which one is seen when several compete, first for plain toasts
 * and then for the notice that a save was refused. WritesLeft on the disk switches the trouble on
 * and off: zero refuses writes, null lets them through, and RefuseASave provokes a save by
 * changing a setting. The shared setup returns one second after the first refusal, so the times in
 * tests that use it count from there.
 */
using Euchre.Engine.Animation;
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Tests.Menus;

public sealed class ToastTests
{
    [Fact]
    public void ASecondToastReplacesTheFirstAndRunsItsFullTime()
    {
        using var game = new Driver();
        game.Send(new ShowToastCmd("first"));
        game.Run(3);
        // Looks like a localization key, but a toast sent this way shows its text as it stands.
        game.Send(new ShowToastCmd("_btn_ok"));

        // The second toast is 4.5 seconds old here and still up, and gone at 4.7. Had it kept the
        // first one's clock, already at 7.5 seconds, it would be gone by now.
        game.Run(4.5f);
        Assert.Equal(["_btn_ok"], game.TextsOf<ToastPanel>());
        game.Run(0.2f);
        Assert.False(game.Find<ToastPanel>().IsVisible);
    }

    [Fact]
    public void ARefusalBeforeTheFirstFrameIsToldOnce()
    {
        var disk = new FaultyDisk();
        using var game = new Driver(new() { SaveDisk = disk });
        var toasts = game.Record<ShowToastEvt>();

        // The scene is there, and has not yet started.
        disk.WritesLeft = 0;
        RefuseASave(game);
        // The scene starts within this run, and the notice must come through that start neither
        // lost nor doubled.
        game.Run(1);

        Assert.Equal([Said(game, "_tip_save_refused")], toasts.Select(toast => toast.Message));
        Assert.Equal([Said(game, "_tip_save_refused")], game.TextsOf<ToastPanel>());
    }

    [Fact]
    public void TheRefusedSaveNoticeIsShownItsFullTimeAndTheLatestLaterToastFollows()
    {
        using var game = AtAPromptWithSavesRefused(out _);
        game.Send(new ShowToastCmd("first"));
        game.Run(1);
        game.Send(new ShowToastCmd("_btn_ok"));

        // The notice is 1 + 1 + 2.4 = 4.4 seconds old at the first check and has given way at 4.8.
        // The waiting toast "first" was overwritten by the later one. That one begins between
        // those two checks, so it is at least 4.2 seconds old when still seen and at least 4.8
        // when found gone.
        game.Run(2.4f);
        Assert.Equal([Said(game, "_tip_save_refused")], game.TextsOf<ToastPanel>());
        game.Run(0.4f);
        Assert.Equal(["_btn_ok"], game.TextsOf<ToastPanel>());
        game.Run(4.2f);
        Assert.Equal(["_btn_ok"], game.TextsOf<ToastPanel>());
        game.Run(0.6f);
        Assert.False(game.Find<ToastPanel>().IsVisible);
    }

    [Fact]
    public void AClearedTableDoesNotCutTheRefusedSaveNoticeShort()
    {
        using var game = AtAPromptWithSavesRefused(out _);
        game.Send(new PreResetGameCmd());

        // Four seconds after the refusal the notice must still be up, and at six it must be over.
        game.Run(3);
        Assert.Equal([Said(game, "_tip_save_refused")], game.TextsOf<ToastPanel>());
        game.Run(2);
        Assert.False(game.Find<ToastPanel>().IsVisible);
        Assert.Empty(game.Faults);
    }

    // A step that was due still runs as the table is cleared, and may save; the notice that its refusal begins then
    // is killed at once.
    [Fact]
    public void ANoticeBegunAsTheTableIsClearedIsStillShownAndLaterToastsFollowIt()
    {
        var disk = new FaultyDisk();
        using var game = new Driver(new() { SaveDisk = disk });
        game.RunToPrompt();
        disk.WritesLeft = 0;
        // Only five seconds are run after this, so the ten-second wait can end in this test only
        // because the clearing completes it.
        Tweens.Sequence().Wait(10).OnComplete(() => RefuseASave(game));
        game.Send(new PreResetGameCmd());
        game.Send(new ShowToastCmd("_btn_ok"));

        game.Run(1);
        Assert.Equal([Said(game, "_tip_save_refused")], game.TextsOf<ToastPanel>());
        game.Run(4);
        Assert.Equal(["_btn_ok"], game.TextsOf<ToastPanel>());
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(1, "_tip_save_refused _tip_save_resumed")]
    [InlineData(2, "_tip_save_refused")]
    [InlineData(3, "_tip_save_refused _tip_save_resumed")]
    public void TurnsOfTheSavesWhileTheNoticeShowsEndWithTheLastWordOnThem(int turns, string told)
    {
        using var game = AtAPromptWithSavesRefused(out var disk, out var toasts);
        for (var turn = 0; turn < turns; turn++)
        {
            // The setup left this at zero, so an odd number of turns ends with saves written and
            // an even number with saves refused. No time passes between turns, which is why only
            // the last state is worth telling.
            disk.WritesLeft = disk.WritesLeft is null ? 0 : null;
            RefuseASave(game);
        }

        var said = new List<string>();
        // Twelve seconds leave room for two toasts of under five seconds one after the other. A
        // text seen in consecutive samples is noted once.
        for (var time = 0f; time < 12; time += 0.1f)
        {
            game.Run(0.1f);
            if (game.TextsOf<ToastPanel>() is [var text] && text != said.LastOrDefault())
            {
                said.Add(text);
            }
        }

        Assert.Equal(told.Split(' ').Select(key => Said(game, key)), said);
        // The turns still publish an event apiece besides the one from the setup; only the showing
        // is condensed. Three turns give four events and two texts.
        Assert.Equal(turns + 1, toasts.Count);
    }

    // A game at its first prompt, a second after the disk began to refuse its saves.
    private static Driver AtAPromptWithSavesRefused(out FaultyDisk disk) => AtAPromptWithSavesRefused(out disk, out _);

    /// <summary>
    /// Recording starts before the first refusal, so its notice is in the list. The caller must
    /// dispose the game.
    /// </summary>
    private static Driver AtAPromptWithSavesRefused(out FaultyDisk disk, out List<ShowToastEvt> toasts)
    {
        disk = new FaultyDisk();
        var game = new Driver(new() { SaveDisk = disk });
        game.RunToPrompt();
        toasts = game.Record<ShowToastEvt>();
        disk.WritesLeft = 0;
        RefuseASave(game);
        game.Run(1);
        return game;
    }

    private static string Said(Driver game, string key) => game.Get<ILocalizationSystem>().GetLocalizedString(key);

    // A save of anything at all: once the disk refuses it, or once it reaches the disk again.
    private static void RefuseASave(Driver game) => game.Get<ISettingsModel>().PlayerName.Value += "a";
}
