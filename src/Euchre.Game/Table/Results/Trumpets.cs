/*
 * Plays two mirrored trumpets through one fanfare in a given colour, both sides together. The path
 * needs at least four distances, as the animation reads indexes 0 to 3.
 */
namespace Euchre.Game.Table.Results;

/// <summary>A pair of trumpets that blow a fanfare, moving between four distances from the middle.</summary>
internal sealed class Trumpets(float[] path, float y, float angle) : MirroredPair(new(path[0], y), new(0, 0.68f), angle)
{
    private const float Beat = 0.200032f;

    public Tween BlowAnim(string color)
    {
        Load($"trumpet/{{0}}_{color}");
        // The sign mirrors the path: with a sign of -1, a distance of 300 becomes -300.
        return Tweens.Together(Sides.Select(side => BlowAnim(side.Image, [.. path.Select(x => x * side.Sign)])));
    }

    /// <summary>
    /// Goes through the stations in the order 0, 2, 1, 3, 1, 3, 0, with the two blasts at station
    /// 3. It ends where it began, at scale 1.
    /// </summary>
    private static Sequence BlowAnim(Image trumpet, float[] stations)
    {
        trumpet.X = stations[0];
        return Tweens.Sequence()
            .AppendTogether(trumpet.MoveXTo(stations[2], 3 * Beat), trumpet.ScaleTo(1.05f, 2 * Beat))
            .Append(Rest(stations[1], Beat))
            .Append(Blast(Ease.OutQuad))
            .Append(Rest(stations[1], Beat))
            .Append(Blast(Ease.OutBack))
            .Wait(0.2016f)
            .Append(Rest(stations[0], 0.239904f));

        Tween Rest(float x, float seconds) => Tweens.Together(trumpet.MoveXTo(x, seconds), trumpet.ScaleTo(1, seconds));

        Tween Blast(Ease swell) => Tweens.Together(
            trumpet.MoveXTo(stations[3], 2 * Beat).Eased(Ease.OutBack),
            trumpet.ScaleTo(1.1f, 2 * Beat).Eased(swell));
    }
}
