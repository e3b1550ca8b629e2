/*
 * Writes the square light and particle pictures. WriteCentred moves the origin to the middle of
 * each, so the drawing callbacks work around 0, 0 and must stay within half the size.
 */
namespace Euchre.Assets.Celebration;

/// <summary>The lights and particles that the game spins, scatters and tints.</summary>
internal sealed class EffectSet : IAssetSet
{
    private const string Warm = "#FFDD66";

    public void Write(AssetFolder output)
    {
        void WriteCentred(string name, double size, Func<Picture, string> draw)
        {
            var picture = new Picture(size, size);
            output.Write($"Images/celebrate/{name}", picture.Add(At(size / 2, size / 2, draw(picture))));
        }

        WriteCentred("light", 512, Sunburst);
        // The opacity is 0 up to offset 0.66 and again at 1, so the filled disc shows as a ring,
        // strongest at 0.95.
        WriteCentred("ripple", 256, picture => Fill(
            Disc(128),
            picture.Radial($"{Warm} 0.66 0", $"{Warm} 0.88 0.22", "#FFFBE0 0.95 0.6", $"{Warm} 1 0")));
        WriteCentred("star", 64, picture => picture.Glow(28, "#FFF8D6", 0.8)
            + Turned(45, Fill(Twinkle(0, 0, 16), White, 0.8))
            + Fill(Twinkle(0, 0, 31), White));
        WriteCentred("confetti_1", 32, _ => Fill(CentredBox(28, 16, 3), White));
        WriteCentred("confetti_2", 32, _ => Plump(Star(0, 0, 5, 14, 7), White, 1));
        WriteCentred("confetti_3", 32, _ => Line("M-11 -11C6 -14 -8 2 0 0S-4 14 11 11", White, 6));
    }

    private static string Sunburst(Picture picture)
    {
        var fading = picture.Radial("#FFFDEB 0 0.95", $"{Warm} 0.45 0.6", $"{Warm} 0.98 0");
        // Twelve rays stand 30 degrees apart, so turning the thin set by 15 puts it midway between
        // the broad ones.
        return picture.Glow(230, Warm, 0.8) + Fill(Rays(12, 256, 13) + Rays(12, 256, 3, turn: 15), fading);
    }
}
