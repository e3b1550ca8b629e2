using Euchre.Game.Ads;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;

namespace Euchre.Game.Progression.Views;

/// <summary>The player's badge above the billboard, and the gate into competition play.</summary>
public sealed partial class TierPanel : SheetPanel, IShyPanel
{
    private const string BTN_PLAY_STR_KEY = "_btn_play";
    private const string BTN_RESUME_STR_KEY = "_btn_resume";

    protected override float MotionSeconds => 0.3f;

    private static ITierSystem Tiers => Get<ITierSystem>();

    // Set when a finished game's results have been carried here, by its flight or by a resume. Until then the page
    // was only opened over the results on their way, and leaving it goes back to them.
    private bool isResultIn;

    private static ISettingsModel Settings => Get<ISettingsModel>();

    /// <summary>Whether leaving the page, by any way, leads on to the next game.</summary>
    private bool LeadsToNextGame => isResultIn
        && Settings.GameMode.Value == GameMode.COMPETITION
        && Get<IMatchInfoModel>().GameStage == GameStage.GAME_OVER;

    /// <summary>Opens at once, for a game that is resumed.</summary>
    public void ShowPanel(GameMode gameMode)
    {
        ShowAtOnce();
        isResultIn = gameMode == GameMode.COMPETITION;
        btnConfirm.Label.Key = gameMode == GameMode.COMPETITION ? BTN_PLAY_STR_KEY : BTN_RESUME_STR_KEY;
    }

    /// <summary>The finished game's results are here: from now on the page is the way to the next game.</summary>
    public void TakeResult()
    {
        isResultIn = true;
        btnConfirm.Label.Key = BTN_PLAY_STR_KEY;
    }

    public override void OnEscape()
    {
        if (LeadsToNextGame)
        {
            OnConfirm();
        }
        else
        {
            base.OnEscape();
        }
    }

    public void ShowCurrentStanding()
    {
        UpdateBillBoardEntries(Tiers.TierScore);
        LoadTierInfoLogo(Tiers.TierInfo);
    }

    /// <summary>Where on screen a point of one of its parts will be, once the page is open.</summary>
    public Vector2 PlaceWhenOpen(Node part, Vector2 point = default)
    {
        var (scale, y) = (Scale, Content.Y);
        (Scale, Content.Y) = (1, ShownY);
        var place = part.ToWorld(point);
        (Scale, Content.Y) = (scale, y);
        return place;
    }

    protected override void OnCreate()
    {
        OnTap(btnQA, () => Send(new ShowTierQAPanelCmd()));
        btnClose.Clicked += OnEscape;
        btnConfirm.Clicked += OnConfirm;
        On<ShowTierPanelEvt>(_ => ShowPanelAnim());
        On<SafeAreaSetEvt>(e => KeepClear(e.Top, e.Bottom));
        Follow(Settings.PlayerAvatarID, PlayerEntry.ImgAvatar.Show);

        // A reset or a change of mode may settle a game, or end its results, before any flight shows the new standing.
        On<ClearTableEvt>(_ =>
        {
            isResultIn = false;
            ShowCurrentStanding();
        });
    }

    protected override void OnStart() => ShowCurrentStanding();

    protected override void OnShowing()
    {
        var stage = Get<IMatchInfoModel>().GetGameStageOfMode(GameMode.COMPETITION);
        var isUnderWay = stage is not (GameStage.OPENING or GameStage.GAME_OVER)
            || (stage == GameStage.GAME_OVER && Settings.GameMode.Value == GameMode.COMPETITION && !isResultIn);
        btnConfirm.Label.Key = isUnderWay ? BTN_RESUME_STR_KEY : BTN_PLAY_STR_KEY;
        AllowBanner(false);
    }

    // The explanation is the page's own, and must not be left over the table when the page has gone.
    protected override void OnHiding(bool atOnce)
    {
        var explanation = Panels.GetPanel<TierQAPanel>()!;
        if (atOnce)
        {
            explanation.CloseAtOnce();
        }
        else if (explanation.IsOpen)
        {
            explanation.HidePanelAnim();
        }
    }

    protected override void OnHidden()
    {
        isResultIn = false;
        AllowBanner(true);
    }

    private static void AllowBanner(bool isAllowed)
    {
        var ads = Get<IADSystem>();
        ads.ShouldBannerADShow = isAllowed;
        ads.SetBannerVisible(isAllowed);
    }

    private static void StartNextGame()
    {
        Panels.GetPanel<CompeteOpeningAnimPanel>()!.InitAnimCompeteOpening();
        Send(new RestartNextGameCmd());
    }

    private void OnConfirm()
    {
        if (IsBusy)
        {
            return;
        }

        Audio.PlayUIBtn();
        if (Settings.GameMode.Value == GameMode.RELAX)
        {
            CloseAtOnce();
            Send(new PreChangeGameModeCmd(GameMode.COMPETITION));
        }
        else if (LeadsToNextGame)
        {
            // The backdrop stays dark, for the opening takes over with one of its own.
            HidePanelAnim(time => Slide(1 - Ease.OutExpo.At(time))).OnComplete(StartNextGame);
        }
        else
        {
            HidePanelAnim();
        }
    }
}
