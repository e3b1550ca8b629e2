namespace Euchre.Assets.Sounds;

/// <summary>The pitched voices, each a sum of sine partials that sounds one note of a given frequency.</summary>
internal static class Instruments
{
    private const double HighestPartialHz = 14000;
    private const int BrassHarmonics = 14;
    private const double BrassRelease = 0.06;

    // Two fundamentals a hair apart beat slowly against each other, as in real metal.
    public static Sound Bell(double hz) => Struck(
        hz, (1, 0.7, 0.36), (1.003, 0.3, 0.45), (2, 0.22, 0.22), (2.76, 0.12, 0.11), (5.4, 0.05, 0.04));

    public static Sound Glass(double hz) => Struck(hz, (1, 1, 0.11), (2.32, 0.28, 0.05), (4.25, 0.1, 0.02));

    public static Sound Marimba(double hz) => Struck(
        hz, (1, 1, 0.15), (2, 0.08, 0.08), (3.98, 0.32, 0.04), (9.9, 0.06, 0.012));

    public static Sound WoodBlock(double hz) => Struck(hz, (1, 1, 0.014), (1.58, 0.45, 0.009), (2.71, 0.25, 0.005));

    public static Sound Drum(double hz) => Struck(
        hz, (1, 1, 0.2), (1.5, 0.55, 0.15), (1.99, 0.4, 0.11), (2.44, 0.25, 0.08), (2.93, 0.15, 0.05));

    /// <summary>A drop of water: a short tone that slides upwards.</summary>
    public static Sound Bubble(double hz)
    {
        const double decay = 0.024;
        const double risePerSecond = 14;
        return Sound.Of(decay * Envelope.DecaysToSilence, time =>
        {
            var phase = Math.Tau * hz * time * (1 + risePerSecond * time / 2);
            return (Math.Sin(phase) + 0.12 * Math.Sin(2 * phase)) * Envelope.Strike(time, decay);
        });
    }

    /// <summary>Two horns that hold each note for so long. Brightness runs from 0 (muted) to 1 (blaring).</summary>
    public static Func<double, Sound> Brass(double hold, double brightness = 0.68) => hz =>
        Sound.Of(hold + BrassRelease * Envelope.DecaysToSilence, time =>
        {
            var release = Math.Exp(-Math.Max(0, time - hold) / BrassRelease);
            var breath = Envelope.Rise(time, 0.03) * (0.75 + 0.25 * Math.Exp(-time / 0.15)) * release;

            // A horn is brighter the harder it is blown.
            var rolloff = brightness * (0.45 + 0.55 * breath);
            return breath * (0.35 * Horn(hz, time, rolloff) + 0.15 * Horn(hz * 1.004, time, rolloff));
        });

    // The note starts a little flat and gains a vibrato as it is held.
    private static double Horn(double hz, double time, double rolloff)
    {
        var scoop = 0.0005 * Math.Exp(-time / 0.02);
        var vibrato = 0.0001 * Envelope.Rise(time, 0.4) * Math.Sin(Math.Tau * 5.5 * time);
        var phase = Math.Tau * hz * (time + scoop + vibrato);
        return Enumerable.Range(1, BrassHarmonics)
            .TakeWhile(harmonic => harmonic * hz < HighestPartialHz)
            .Sum(harmonic => Math.Pow(rolloff, harmonic - 1) * Math.Sin(harmonic * phase));
    }

    private static Sound Struck(double hz, params (double Ratio, double Gain, double Decay)[] partials)
    {
        var audible = partials.Where(partial => partial.Ratio * hz < HighestPartialHz).ToArray();
        return Sound.Of(
            audible.Max(partial => partial.Decay) * Envelope.DecaysToSilence,
            time => audible.Sum(partial =>
                partial.Gain * Math.Sin(Math.Tau * hz * partial.Ratio * time) * Envelope.Strike(time, partial.Decay)));
    }
}
