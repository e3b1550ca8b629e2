using Euchre.Game.Match;

namespace Euchre.Game.Table.Prompts;

/// <summary>Keeps the two teams' points in view while the player is bidding.</summary>
public sealed class RoundPointPanel : GamePanel
{
    private Node rt = null!;
    private Text ourPoint = null!;
    private Text opPoint = null!;

    // Hidden under a page that will give the labels back, unless their bidding ends meanwhile.
    private bool isWithheld;

    public bool hasShown => IsOpen;

    public void ShowPanel()
    {
        if (!hasShown)
        {
            var points = Get<IMatchInfoModel>().TeamScoreTable;
            (ourPoint.Content, opPoint.Content) = ($"{points[0]}", $"{points[1]}");
            Reveal();
        }
    }

    /// <summary>Every way out of the bidding hides the labels, and so also ends any page's hold on them.</summary>
    public override void HidePanel()
    {
        isWithheld = false;
        base.HidePanel();
    }

    /// <summary>Hides the labels under a page. True when they were up.</summary>
    public bool Withhold()
    {
        if (!hasShown)
        {
            return false;
        }

        HidePanel();
        return isWithheld = true;
    }

    /// <summary>Brings withheld labels back, with the points as they are now, if the bidding is still on.</summary>
    public void GiveBack()
    {
        if (isWithheld)
        {
            isWithheld = false;
            ShowPanel();
        }
    }

    protected override Node[] Build() =>
    [
        rt = new Node().Stretched().With(
            BuildLabel("blue", "_label_us", Palette.BlueDark, out ourPoint).At(Anchor.TopLeft, 112, -304),
            BuildLabel("red", "_label_them", Palette.RedDark, out opPoint).At(Anchor.TopRight, -112, -304)),
    ];

    protected override void OnCreate()
    {
        On<Ask1stBidEvt>(_ => ShowPanel());
        On<Ask2ndBidEvt>(_ => ShowPanel());
        On<Decide1stBidEvt>(_ => HidePanel());
        On<Decide2ndBidEvt>(_ => HidePanel());
        On<DecideForceBidEvt>(_ => HidePanel());
        On<MissBidEvt>(_ => HidePanel());
        On<SafeAreaSetEvt>(e => PlayersController.FitToSeatArea(rt, e));
    }

    private static Image BuildLabel(string color, string nameKey, Color edge, out Text points) =>
        new Image($"Images/Table/board_{color}").Sized(164, 132).With(
            new TextL10ner(nameKey, TypeSize.Small).Bright(edge).Stretched(12, 12, 12, 76),
            points = new Text("", 58).Bright(edge).Tinted(Palette.GoldLight).Stretched(12, 50, 12, 10));
}
