using Euchre.Game.Match;
using Euchre.Game.Table.Prompts;

namespace Euchre.Lab.Cost;

/// <summary>A round saved at the player's first bid and one saved at the first card, which the screens open over.</summary>
internal sealed class SavedRounds : IDisposable
{
    private readonly TempFolder atBid = new();
    private readonly TempFolder atCard = new();

    public SavedRounds()
    {
        using (var game = new Driver(new() { DataFolder = atBid.Path }))
        {
            new Autoplayer(game).PlayUntil(() => game.Find<Ask1stBidPanel>().IsVisible);
        }

        using (var game = new Driver(new() { DataFolder = atCard.Path }))
        {
            var turns = game.Record<AskPlayCardEvt>();
            new Autoplayer(game).PlayUntil(() => turns.Count > 0);
        }
    }

    /// <summary>A copy of the round that the screen opens over, for one trial, since the game saves as it goes.</summary>
    public TempFolder CopyFor(WaitingScreen screen)
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(screen.Over == WaitingScreen.Round.AtBid ? atBid.Path : atCard.Path))
        {
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        }

        return copy;
    }

    public void Dispose()
    {
        atBid.Dispose();
        atCard.Dispose();
    }
}
