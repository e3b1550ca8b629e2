namespace Euchre.Game.Progression;

/// <summary>Orders billboard rows by score, the highest first.</summary>
public sealed class BillboardEntryComparator : IComparer<BillboardEntryData>
{
    public int Compare(BillboardEntryData? x, BillboardEntryData? y) => y!.Score - x!.Score;
}
