namespace Euchre.Assets.Sounds;

/// <summary>The frequencies of named notes.</summary>
internal static class Pitch
{
    private const double A4Hz = 440;

    private static readonly string[] Names = ["C", "Db", "D", "Eb", "E", "F", "Gb", "G", "Ab", "A", "Bb", "B"];

    /// <summary>The frequency in hertz of a note such as "A4" or "Eb5".</summary>
    public static double Of(string note)
    {
        var semitone = Array.IndexOf(Names, note[..^1]);
        ArgumentOutOfRangeException.ThrowIfNegative(semitone, note);
        var octave = note[^1] - '0';
        return A4Hz * Math.Pow(2, octave - 4 + (semitone - Array.IndexOf(Names, "A")) / (double)Names.Length);
    }
}
