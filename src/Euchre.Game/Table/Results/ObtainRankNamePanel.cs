/*
 * Opens on ShowObtainRankNameEvt with the new rank's name and the level of the next rank. The name
 * springs up first, then the hints fade in, and only after that is the panel made interactable. A
 * tap on the mask fades the panel out and then sends CheckShowGoalPanelCmd, which carries on the
 * chain of panels after a round.
 */
using Euchre.Game.Progression;

namespace Euchre.Game.Table.Results;

/// <summary>Presents a newly reached rank name, and waits for a tap.</summary>
public sealed class ObtainRankNamePanel : GamePanel, ITableDimmer
{
    private Image imgSpinLight = null!;
    private Text txtRankName = null!;
    private Text txtNextRankHint = null!;
    private TapHint tapHint = null!;
    private Button btnMask = null!;

    public bool DimsTable => IsOpen;

    protected override Node[] Build() =>
    [
        Art.Blocker(),
        imgSpinLight = new Image("Images/celebrate/light").Sized(1000).At(0, 400),
        new Image("Images/Result/rank_emblem").Sized(546, 416).At(0, 430),
        new Dialog("_title_new_rank", width: 840)
        {
            (txtRankName = Labels.Value(92).Sized(0, 110)),
            (txtNextRankHint = Labels.Value().Tinted(Palette.SoftInk).Sized(0, 50)),
        }.Pivoted(Anchor.Top).At(0, 170),
        tapHint = new TapHint(),
        btnMask = Buttons.Mask(),
    ];

    protected override void OnCreate()
    {
        On<ShowObtainRankNameEvt>(e => ShowPanelAnim(e.NewRankName, e.NextRankLevel));
        // The command waits for the fade to complete, so the next step doesn't begin while this
        // panel is still in view.
        btnMask.Clicked += () => FadeOutAnim(0.33f).OnComplete(() => Send(new CheckShowGoalPanelCmd()));
        On<SafeAreaSetEvt>(tapHint.KeepBelowBoard);
    }

    private void ShowPanelAnim(string rankName, int nextRankLevel)
    {
        Reveal();
        // Scale and alpha are set back here because the last showing left them at 1.
        txtRankName.Scaled(0).Content = rankName;
        txtNextRankHint.Faded(0).Content = Localize("_hint_next_rank", nextRankLevel);
        // A next rank beyond MaxLevel can't be reached, so its hint is left out; one exactly at
        // MaxLevel is still announced.
        txtNextRankHint.Active = nextRankLevel <= ILevelExpSystem.MaxLevel;
        Audio.PlayUIBtn();
        // The light's spin is inserted at time 0, so it turns from the start instead of waiting
        // for the steps listed before it.
        Timeline()
            .WithId(nameof(ObtainRankNamePanel))
            .Append(txtRankName.ScaleTo(1, 0.8f).Eased(Ease.OutElastic))
            .AppendTogether(txtNextRankHint.FadeTo(1, 0.5f), tapHint.Faded(0).FadeTo(1, 0.5f))
            .Call(() => Interactable = true)
            .Insert(0, imgSpinLight.Spin(secondsPerTurn: 16));
    }
}
