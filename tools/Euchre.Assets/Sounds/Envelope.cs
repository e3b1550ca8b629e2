namespace Euchre.Assets.Sounds;

/// <summary>How a sound's strength moves between 0 and 1 over time.</summary>
internal static class Envelope
{
    /// <summary>After this many decay times a struck sound has fallen by 60 dB.</summary>
    public const double DecaysToSilence = 7;

    private const double StrikeSeconds = 0.002;

    public static double Rise(double time, double seconds) =>
        0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(time / seconds, 0, 1));

    /// <summary>A quick onset that dies away by itself.</summary>
    public static double Strike(double time, double decay) => Rise(time, StrikeSeconds) * Math.Exp(-time / decay);

    public static double Swell(double time, double attack, double release) =>
        Rise(time, attack) * (1 - Rise(time - attack, release));
}
