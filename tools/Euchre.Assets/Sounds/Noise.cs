namespace Euchre.Assets.Sounds;

/// <summary>Filtered noise: paper, felt and air. Every burst is different, yet the same in every run.</summary>
internal sealed class Noise
{
    private const int Seed = 24;
    private const double BandDamping = 1.1;
    private const double HissCutoffHz = 7000;

    private readonly Random random = new(Seed);

    /// <summary>A value near 1, which keeps repeated sounds from being mechanical.</summary>
    public double Vary(double spread) => 1 + spread * (2 * random.NextDouble() - 1);

    /// <summary>A card's edge flicking, or a mallet's touch.</summary>
    public Sound Snap(double hz, double decay) =>
        Band(decay * Envelope.DecaysToSilence, _ => hz, time => Envelope.Strike(time, decay));

    /// <summary>Something sliding or flying past, its colour moving from one frequency to another.</summary>
    public Sound Swish(double fromHz, double toHz, double attack, double release) => Band(
        attack + release,
        time => fromHz * Math.Pow(toHz / fromHz, time / (attack + release)),
        time => Envelope.Swell(time, attack, release));

    // A state-variable band-pass, which stays stable while its centre moves, then a gentle low-pass.
    private Sound Band(double seconds, Func<double, double> centreHz, Func<double, double> envelope)
    {
        var smoothing = 1 - Math.Exp(-Math.Tau * HissCutoffHz / Sound.SampleRate);
        double bandState = 0, lowState = 0, smoothed = 0;
        return Sound.Of(seconds, time =>
        {
            var gain = Math.Tan(Math.PI * centreHz(time) / Sound.SampleRate);
            var white = 2 * random.NextDouble() - 1;
            var band = (bandState + gain * (white - lowState)) / (1 + gain * (gain + BandDamping));
            bandState = 2 * band - bandState;
            lowState += 2 * gain * band;
            smoothed += smoothing * (band - smoothed);
            return smoothed * envelope(time);
        }).Normalize();
    }
}
