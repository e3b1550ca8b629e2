namespace Euchre.LocalServices.HouseAds;

/// <summary>A hand that fans out and then lifts the cards that a tip is about.</summary>
internal sealed class CardFan : Node
{
    private const float CardScale = 1.9f;
    private const float Radius = 760;
    private const float DegreesApart = 11.5f;
    private const float Lift = 70;

    private readonly (Image Card, bool IsMarked)[] cards;

    public CardFan(HouseTip tip)
    {
        cards = [.. tip.Hand.Select(card => (new Image(card.Picture).Scaled(CardScale).Set(Add), card.IsMarked))];
        Pose(0);
    }

    /// <summary>Puts the cards where they are that long after the ad opened.</summary>
    public void Pose(float seconds)
    {
        var spread = Ease.OutBack.At((seconds - 0.1f) / 0.6f);
        for (var i = 0; i < cards.Length; i++)
        {
            var (card, isMarked) = cards[i];
            var lift = isMarked ? Lift * Ease.OutBack.At((seconds - 0.8f - 0.1f * i) / 0.35f) : 0;
            card.Angle = ((cards.Length - 1) / 2f - i) * DegreesApart * spread;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(card.Angle));
            card.Position = new Vector2(-sin, cos) * (Radius + lift) - new Vector2(0, Radius);
        }
    }
}
