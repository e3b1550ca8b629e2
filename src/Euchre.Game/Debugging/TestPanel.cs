/*
 * Connects the debug panel's controls to the tools behind them. OnCreate attaches the handlers and
 * brings the switch and the game mode caption up to date; after that each click runs one handler.
 * The one-point setting lives in D and the score in the tier system, so the panel only displays
 * them.
 */
using Euchre.Game.Menus;
using Euchre.Game.Progression;

namespace Euchre.Game.Debugging;

/// <summary>The developer's tools, folded behind one button.</summary>
public sealed partial class TestPanel : View
{
    public TestPanel() => this.Stretched();

    private static ITierSystem Tiers => Get<ITierSystem>();

    public void OnBtnDebugClick() => debugItems.Active = !debugItems.Active;

    public void OnBtnPrintDumpClick() => DumpPrinter.PrintDump();

    public void OnBtnTierTestClick()
    {
        tierTestItems.Active = !tierTestItems.Active;
        // Refreshed on each toggle, as the score may have changed since it was last shown.
        ShowTierScore();
    }

    public void OnTg1PointEndValueChange(bool isOn)
    {
        D.EBUG_1_SCORE_TO_END = isOn;
        tg1PointEnd.Sprite = Art.Sprite(isOn ? "switch_on" : "switch_off");
    }

    public void alterTierScore(int alterVal)
    {
        Tiers.TestSetTierScore(Tiers.TierScore + alterVal);
        // Reads the score back from the tier system instead of showing the computed sum.
        ShowTierScore();
    }

    protected override void OnCreate()
    {
        Log.Warning("[TestPanel] Awake: Debug options enabled.");
        btnDebug.Clicked += OnBtnDebugClick;
        btnPrintDump.Clicked += OnBtnPrintDumpClick;
        btnTierTest.Clicked += OnBtnTierTestClick;
        tg1PointEnd.Clicked += () => OnTg1PointEndValueChange(!D.EBUG_1_SCORE_TO_END);
        // Writes the same value back, only to make the picture match a switch that may already be
        // on.
        OnTg1PointEndValueChange(D.EBUG_1_SCORE_TO_END);
        Follow(Get<ISettingsModel>().GameMode, mode => txtGameMode.Content = $"{mode}");
    }

    private void ShowTierScore() => txtTierScore.Content = $"{Tiers.TierScore}";
}
