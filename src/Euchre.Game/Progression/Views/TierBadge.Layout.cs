/*
 * Builds a tier's badge from its picture and a JSON template that gives the position and size of
 * the gems. Their order in the template is the order in which they light up, since the rest of the
 * class fills the arrays from index 0.
 */
using System.Text.Json;

namespace Euchre.Game.Progression.Views;

public sealed partial class TierBadge
{
    /// <summary>The width and height that every badge is drawn at.</summary>
    public const float Side = 300;

    private readonly Image imgBadge;
    private readonly Gem[] smallGems;
    private readonly Gem[] bigGems;
    private readonly ParticleEmitter sparks = TierArt.Sparks(burst: 14, rate: 0, speed: 170, size: 26);

    public TierBadge(TierName tier)
    {
        using var template = JsonDocument.Parse(
            Resources.LoadText($"Prefabs/TierBadges/{TierNameUtil.GetTierNameString(tier)}")!);
        imgBadge = new Image(TierArt.Sprite(tier, "Badge"));
        // The field names double as the property names in the JSON, so renaming a field means
        // changing the templates too.
        smallGems = GemsOf(nameof(smallGems), "GemSmall");
        bigGems = GemsOf(nameof(bigGems), "GemBig");
        this.Sized(Side).With([imgBadge, .. AllGems, sparks]);

        // The spread reads every socket at once. A lazy query would fail later, as the template is
        // disposed when the constructor ends.
        Gem[] GemsOf(string list, string picture) =>
        [
            .. template.RootElement.GetProperty(list).EnumerateArray().Select(socket => new Gem(
                TierArt.Sprite(tier, picture),
                new Vector2(socket.GetProperty("x").GetSingle(), socket.GetProperty("y").GetSingle()))
                .Named(picture)
                .Sized(socket.GetProperty("size").GetSingle())),
        ];
    }

    private IEnumerable<Gem> AllGems => smallGems.Concat(bigGems);

    /// <summary>
    /// Animations move and shrink the gems, so each keeps its socket to be seated in again.
    /// </summary>
    private sealed class Gem(Sprite? sprite, Vector2 socket) : Image(sprite)
    {
        public Vector2 Socket => socket;

        /// <summary>Puts it in its socket, lit or absent.</summary>
        public void Seat(bool isLit) => (Position, Scale) = (socket, isLit ? 1 : 0);
    }
}
