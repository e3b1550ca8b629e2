namespace Euchre.Assets.Sounds;

/// <summary>A small, warm room: damped echoes side by side, blurred by two all-pass filters.</summary>
internal static class Room
{
    private const double Feedback = 0.76;
    private const double Damping = 0.35;
    private const double Diffusion = 0.6;

    // In samples, and prime, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1087, 1213, 1361, 1499, 1621, 1777];
    private static readonly int[] BlurDelays = [347, 113];

    /// <summary>Adds the room's answer to a sound, at the given strength.</summary>
    public static Sound InRoom(this Sound dry, double strength)
    {
        var echoes = EchoDelays.Select(Echo).ToArray();
        var blurs = BlurDelays.Select(Blur).ToArray();
        return dry.Map((sample, _) =>
            sample + strength * blurs.Aggregate(echoes.Average(echo => echo(sample)), (wet, blur) => blur(wet)));
    }

    private static Func<double, double> Echo(int delay)
    {
        var line = new Queue<double>(new double[delay]);
        var damped = 0.0;
        return input =>
        {
            var output = line.Dequeue();
            damped = double.Lerp(output, damped, Damping);
            line.Enqueue(input + Feedback * damped);
            return output;
        };
    }

    private static Func<double, double> Blur(int delay)
    {
        var line = new Queue<double>(new double[delay]);
        return input =>
        {
            var output = line.Dequeue() - Diffusion * input;
            line.Enqueue(input + Diffusion * output);
            return output;
        };
    }
}
