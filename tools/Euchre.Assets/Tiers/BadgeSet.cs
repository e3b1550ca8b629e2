/*
 * Writes a badge picture, one or two gem pictures and a JSON template for each entry of
 * TierDesign.All. Badge draws the sockets empty, because the gems are separate images and the
 * template gives their positions. Both the drawing and the template read the same GemSocket
 * values, so moving a socket in TierDesign changes the two together.
 */
using System.Text.Json;
using Euchre.Assets.Regalia;

namespace Euchre.Assets.Tiers;

/// <summary>Each tier's badge, its gems, and the template that tells the game where the sockets are.</summary>
internal sealed class BadgeSet : IAssetSet
{
    private const int SmallGemSides = 6;
    private const int BigGemSides = 8;

    /// <summary>
    /// The web defaults write camel-case names such as smallGems and bigGems, and the fixed line
    /// ending keeps the files identical on all platforms.
    /// </summary>
    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { WriteIndented = true, NewLine = "\n" };

    public void Write(AssetFolder output)
    {
        foreach (var tier in TierDesign.All)
        {
            output.Write($"Images/Tier/{tier.Word}_Badge", Badge(tier));
            output.Write($"Images/Tier/{tier.Word}_GemSmall", Gem(tier.Colours.Stone, size: 36, SmallGemSides));
            // A tier without big sockets gets no big gem image, as with Rookie, Bronze and Silver.
            if (tier.Gems.Big.Length > 0)
            {
                output.Write($"Images/Tier/{tier.Word}_GemBig", Gem(tier.Colours.Stone, size: 48, BigGemSides));
            }

            var template = new { SmallGems = tier.Gems.Small, BigGems = tier.Gems.Big };
            output.Write(
                $"Prefabs/TierBadges/{tier.Word}.json",
                [.. JsonSerializer.SerializeToUtf8Bytes(template, Json), (byte)'\n']);
        }
    }

    private static Picture Badge(TierDesign tier)
    {
        var picture = new Picture(300, 300);
        var (frame, enamel, _) = tier.Colours;
        // A single big gem sits at the top of the shield, so the emblem moves down from -2 to 4 to
        // make room. Two big gems sit at the sides and leave it where it is.
        var hasCrest = tier.Gems.Big.Length == 1;
        // Painted from back to front: the setting must come first so that the shield hides its
        // middle, and the sockets last so that they lie on the sash.
        return picture.Add(At(
            150,
            150,
            tier.Setting(picture),
            picture.Raised(tier.Silhouette, frame, 2.6),
            At(0, 0, 0.78, picture.Inlay(tier.Silhouette, enamel, frame, 90)),
            At(0, hasCrest ? 4 : -2, tier.Emblem(picture)),
            tier.Gems.Small.Length > 1 ? Sash(picture, enamel, frame) : "",
            string.Concat(tier.Gems.Small.Select(socket => Socket(picture, socket, SmallGemSides, tier))),
            string.Concat(tier.Gems.Big.Select(socket => Socket(picture, socket, BigGemSides, tier)))));
    }

    /// <summary>The band across the shield's foot that carries the row of small gems.</summary>
    private static string Sash(Picture picture, Metal cloth, Metal trim) =>
        picture.Mirrored(Outlined("M60 84L102 72L95 94L112 108L68 120Z", picture.Sheen(cloth), cloth.Edge, 3))
        + picture.Raised(Symmetric("M0 84Q40 84 72 68L82 106Q44 124 0 124"), cloth, 1.6)
        + Line("M-71 74Q0 104 71 74M-77 103Q0 135 77 103", trim.Middle, 2);

    /// <summary>
    /// Draws a rim around a dark hole. A socket of size 36 has radius 18, giving a rim of 20 and a
    /// hole of 15. Y is negated because sockets count upward and the picture downward.
    /// </summary>
    private static string Socket(Picture picture, GemSocket socket, int sides, TierDesign tier)
    {
        var (frame, enamel, _) = tier.Colours;
        var radius = socket.Size / 2.0;
        return At(socket.X, -socket.Y, picture.Stamp(
            picture.Raised(Regular(sides, radius + 2), frame, 1.5),
            Outlined(Regular(sides, radius - 3), picture.Vertical("#150F1E", enamel.Edge), frame.Edge, 1.5)));
    }

    private static Picture Gem(Metal stone, double size, int sides)
    {
        var picture = new Picture(size, size);
        return picture.Add(At(size / 2, size / 2, picture.Gem(stone, size * 0.45, sides)));
    }
}
