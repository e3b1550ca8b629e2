/*
 * Opens on its event and fills the dialog from the tier system in OnShowing, so the figures are
 * those of the moment of opening.
 */
namespace Euchre.Game.Progression.Views;

/// <summary>Explains the ladder, and shows how far up it the player has come.</summary>
public sealed partial class TierQAPanel : PopupPanel
{
    private TierBadge? tierBadge;

    protected override float MotionSeconds => 0.3f;

    protected override void OnCreate()
    {
        btnClose.Clicked += OnEscape;
        On<ShowTierQAPanelEvt>(_ => ShowPanelAnim());
    }

    protected override void OnShowing()
    {
        var tiers = Get<ITierSystem>();
        var place = tiers.TierInfo;
        // A new badge is made at each showing, so the last one must go first or they would pile
        // up.
        tierBadge?.Destroy();
        tierBadgeRT.Add(tierBadge = new TierBadge(place.TierName));
        tierBadge.LoadGemByNum(place.GemNum);
        imgTierInfoTextBg.Show(place);
        txtCurScore.Content = $"{tiers.TierScore}";
        nextTierRT.Active = place.TierName != TierName.ROOKIE && !TierLadder.IsTop(place);
        // The next tier begins one point above this one's maximum: a maximum of 199 gives 200.
        nextTierRT.Content = Localize("_next_tier_points", place.MaxTierScore + 1);
        foreach (var stop in tierLabelsContent.Descendants<TierRouteStop>())
        {
            stop.Show(place.TierName);
        }
    }
}
