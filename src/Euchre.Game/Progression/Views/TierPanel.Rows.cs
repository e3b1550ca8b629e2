namespace Euchre.Game.Progression.Views;

// The billboard, with the player's row among the others.
public sealed partial class TierPanel
{
    private const float SecondsPerRow = 0.2f;

    public BillboardEntry? GetEntryByComName(string comName) =>
        Array.Find(EntryArr, entry => entry.TxtPlayerName.Content == comName);

    /// <summary>Lays the billboard's rows out around a player with the given score.</summary>
    public void UpdateBillBoardEntries(int showedPlayerScore) =>
        UpdateBillBoardEntries(showedPlayerScore, Tiers.BillboardEntryDatas);

    /// <summary>Lays these rows out around a player with the given score.</summary>
    public void UpdateBillBoardEntries(int showedPlayerScore, BillboardEntryData[] rows)
    {
        var rowsAbove = Billboard.RowsAbove(rows, showedPlayerScore);
        foreach (var (index, entry) in EntryArr.Index())
        {
            entry.FillEntryContent(rows[index], RankOf(index, rowsAbove));
            entry.Y = RowY(index, isBelowPlayer: index >= rowsAbove);
        }

        var player = new BillboardEntryData(
            Localize("_label_you"), CharaGender.NEUTER, Settings.PlayerAvatarID.Value, showedPlayerScore);
        PlayerEntry.FillEntryContent(player, rowsAbove + 1);
        PlayerEntry.Y = PlayerRowY(rowsAbove);
    }

    /// <summary>Gives every row its rank for a player at the given place, and an arrow for the change.</summary>
    public void UpdateEntriesIndexAndArrow(int playerEntryIndex)
    {
        PlayerEntry.ChangeRank(playerEntryIndex + 1);
        foreach (var (index, entry) in EntryArr.Index())
        {
            entry.ChangeRank(RankOf(index, playerEntryIndex));
        }
    }

    /// <summary>Moves the player's row, while the rows that it passes make way one after another.</summary>
    public Tween MovePlayerEntryAnim(int fromIndex, int toIndex)
    {
        var isRising = toIndex < fromIndex;
        var passed = Math.Abs(toIndex - fromIndex);
        var makingWay = Tweens.Sequence();
        for (var step = 0; step < passed; step++)
        {
            var index = isRising ? fromIndex - 1 - step : fromIndex + step;
            makingWay
                .Call(Audio.PlayTierBillboardChange)
                .Append(EntryArr[index].MoveYTo(RowY(index, isBelowPlayer: isRising), SecondsPerRow));
        }

        return Tweens.Together(makingWay, PlayerEntry.MoveYTo(PlayerRowY(toIndex), passed * SecondsPerRow));
    }

    private static int RankOf(int index, int playerIndex) => index + (index >= playerIndex ? 2 : 1);
}
