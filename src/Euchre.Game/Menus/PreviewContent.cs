/*
 * Shows the same five cards twice on the felt, the backs above and the faces below. Build lays
 * both fans out, and OnCreate listens for theme changes, each of which touches just the part it
 * concerns. The view does not read the settings itself; the new looks come in with the events.
 */
using Euchre.Game.Match;
using Euchre.Game.Table;

namespace Euchre.Game.Menus;

/// <summary>A window on a table laid with sample cards, which follows every change of the theme.</summary>
public sealed class PreviewContent : View
{
    private static readonly CardData[] SampleHand =
    [
        new(CardData.Ace, PokerSuit.SPADE),
        new(CardData.King, PokerSuit.HEART),
        new(CardData.Queen, PokerSuit.CLUB),
        new(CardData.Jack, PokerSuit.DIAMOND),
        new(10, PokerSuit.SPADE),
    ];

    /// <summary>
    /// The fans need separate cards, since one is sent only new faces and the other only new backs.
    /// </summary>
    private readonly Card[] faceUpCards = [.. SampleHand.Select(data => new Card(data))];
    private readonly Card[] faceDownCards = [.. SampleHand.Select(data => new Card(data))];

    /// <summary>As large as the screen, so that it shows the table at the size that the game will.</summary>
    public TableFelt ImgTableBg { get; } = new TableFelt().Sized(CanvasSize.Width, CanvasSize.Height);

    private Card[] PreviewCards => [.. faceUpCards, .. faceDownCards];

    protected override Node[] Build() =>
    [
        Art.Image("panel_wood").Stretched(),
        new Node().Stretched(20, 20, 20, 26).Clipped(22).With(
            ImgTableBg,
            Fan(faceDownCards, scale: 1.35f, step: 112).At(new Vector2(0.5f, 0.76f), 0, 0),
            Fan(faceUpCards, scale: 1.7f, step: 146).At(new Vector2(0.5f, 0.29f), 0, 0)),
    ];

    protected override void OnCreate()
    {
        On<ChangeCardfaceEvt>(e => Array.ForEach(faceUpCards, card => card.LoadCardface(e.CardfaceName)));
        On<ChangeCardbackEvt>(e => Array.ForEach(faceDownCards, card => card.LoadCardback(e.CardbackName, e.IsCustom)));
        On<ChangeTableBgEvt>(ImgTableBg.Show);
    }

    protected override void OnStart() => Array.ForEach(PreviewCards, card => card.Clean());

    /// <summary>
    /// Place counts from the middle, -2 to 2 for five cards. With a step of 146, place 2 turns by
    /// -12 degrees at x 292 and drops by 146 / 18 * 4, about 32, which bends the row into an arc.
    /// </summary>
    private static Node Fan(Card[] cards, float scale, float step) => new Node().With(
    [
        .. from entry in cards.Index()
           let place = entry.Index - (cards.Length - 1) / 2f
           select entry.Item.Scaled(scale).Turned(-6 * place).At(step * place, -step / 18 * place * place),
    ]);
}
