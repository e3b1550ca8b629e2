using Euchre.Game.Menus;

namespace Euchre.Game.Match;

/// <summary>The optional rules that limit a bid.</summary>
public static class BidRules
{
    /// <summary>The Canadian loner: under it, the dealer's partner may only bid alone.</summary>
    public static bool MustGoAlone(int seat, IMatchInfoModel match, ISettingsModel settings) =>
        settings.IsCanadianLoner.Value && seat == Seats.Partner(match.DealerID);
}
