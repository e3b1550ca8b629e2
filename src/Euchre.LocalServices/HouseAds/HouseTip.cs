namespace Euchre.LocalServices.HouseAds;

/// <summary>What a house ad has to say, and a hand that shows it.</summary>
/// <param name="Cards">The five cards, left to right. A star marks those that the tip is about; "?" is a back.</param>
/// <param name="Pair">The two of them that the banner shows beside the tip.</param>
internal sealed record HouseTip(string Key, string Cards, string Pair)
{
    private static readonly HouseTip[] All =
    [
        new("_tip_house_1", "s10 h11* h1* h9* c12", "h11 h1"),
        new("_tip_house_2", "h11 d11* h1 h13 h12", "h11 d11"),
        new("_tip_house_3", "d13 s10 s11* s1 h9", "s11 s1"),
        new("_tip_house_4", "c1 c13 c9* d12 s10", "c9 c1"),
        new("_tip_house_5", "h11 h13 h9 c10* s1", "c10 h11"),
        new("_tip_house_6", "d9 d12 c1* h13 s10", "c1 d9"),
        new("_tip_house_7", "? ? d11* ? ?", "? d11"),
        new("_tip_house_8", "s11* c11* s13* h1* d9", "s11 c11"),
    ];

    public IEnumerable<(string Picture, bool IsMarked)> Hand =>
        Cards.Split(' ').Select(card => (PictureOf(card.TrimEnd('*')), card.EndsWith('*')));

    public string[] PairPictures => [.. Pair.Split(' ').Select(PictureOf)];

    /// <summary>The tips in turn, from another one each day, without drawing on the game's random numbers.</summary>
    public static HouseTip At(int turn) => All[(Device.Now.DayOfYear + turn) % All.Length];

    public static string PictureOf(string card) =>
        card == "?" ? $"{Const.CARD_IMG_DIR}/cardback_1" : $"{Const.CARD_IMG_DIR}/cardface_1/{card}";
}
