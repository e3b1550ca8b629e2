namespace Euchre.Assets.Tiers;

/// <summary>Where a gem sits on a badge, from the badge's centre with y upward.</summary>
internal sealed record GemSocket(int X, int Y, int Size);
