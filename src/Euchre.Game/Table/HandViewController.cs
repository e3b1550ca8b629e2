namespace Euchre.Game.Table;

/// <summary>A layer of a bid panel that borrows the boards, the bubbles and the human's hand from the table.</summary>
public sealed class HandViewController : View
{
    private static IReadOnlyList<Player> AllPlayer => PlayersController.InScene.Players;

    /// <summary>The layer must not be at scale zero by now. The views fade with it, so it should not fade.</summary>
    public void TakeHandToView()
    {
        foreach (var player in AllPlayer)
        {
            player.LendViewsTo(this);
        }
    }

    /// <summary>Harmless while the views are in their seats or with another panel.</summary>
    public void GiveHandBackToPlayer()
    {
        if (Children.Count == 0)
        {
            return;
        }

        foreach (var player in AllPlayer)
        {
            player.TakeViewsBack();
        }
    }

    // The seats may move while the views are away from them, as when the banner arrives after a resume.
    protected override void OnCreate() => On<AdjustBidPanelSizeEvt>(_ =>
    {
        if (Children.Count > 0)
        {
            GiveHandBackToPlayer();
            TakeHandToView();
        }
    });
}
