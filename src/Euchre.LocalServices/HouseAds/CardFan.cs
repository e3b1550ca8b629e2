namespace Euchre.LocalServices.HouseAds;

/// <summary>A hand that fans out, and then rims the cards that a tip is about with gold and shades the rest.</summary>
internal sealed class CardFan : Node
{
    private const float CardScale = 1.9f;
    private const float Radius = 760;
    private const float DegreesApart = 11.5f;
    private const float RimWidth = 6;
    private const float Shade = 0.14f;

    private readonly (Node Place, Box Rim, Image Face, bool IsMarked)[] cards;

    public CardFan(HouseTip tip)
    {
        cards = [.. tip.Hand.Select(card => AddCard(card.Picture, card.IsMarked))];
        Pose(0);
    }

    /// <summary>Shows the cards as they are that long after the ad opened.</summary>
    public void Pose(float seconds)
    {
        var spread = Ease.OutBack.At((seconds - 0.1f) / 0.6f);
        var emphasis = Ease.OutQuad.At((seconds - 0.8f) / 0.4f);
        var light = 1 - Shade * emphasis;
        for (var i = 0; i < cards.Length; i++)
        {
            var (place, rim, face, isMarked) = cards[i];
            place.Angle = ((cards.Length - 1) / 2f - i) * DegreesApart * spread;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(place.Angle));
            place.Position = new Vector2(-sin, cos - 1) * Radius;
            (rim.Alpha, face.Color) = isMarked ? (emphasis, Color.White) : (0, new Color(light, light, light));
        }
    }

    private (Node, Box, Image, bool) AddCard(string picture, bool isMarked)
    {
        var face = new Image(picture);
        var rim = new Box(Palette.Gold, cornerRadius: 16) { Size = face.Size + new Vector2(2 * RimWidth) };
        return (new Node().Scaled(CardScale).With(rim, face).Set(Add), rim, face, isMarked);
    }
}
