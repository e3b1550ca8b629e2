namespace Euchre.Assets.Sounds;

/// <summary>A mono signal of fixed length, into which other sounds are mixed. Times are in seconds.</summary>
internal sealed class Sound(double seconds)
{
    public const int SampleRate = 44100;

    public double[] Samples { get; } = new double[CountOf(seconds)];

    public double Peak => Samples.Max(Math.Abs);

    public static int CountOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Samples a function of time, in order, so that the function may keep a state.</summary>
    public static Sound Of(double seconds, Func<double, double> wave) =>
        new Sound(seconds).Map((_, time) => wave(time));

    /// <summary>Replaces each sample, in order, by a function of its value and its time.</summary>
    public Sound Map(Func<double, double, double> change)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = change(Samples[i], i / (double)SampleRate);
        }

        return this;
    }

    public Sound Scale(double gain) => Map((sample, _) => sample * gain);

    public Sound Normalize() => Scale(1 / Peak);

    /// <summary>Mixes another sound in; what reaches past the end is dropped.</summary>
    public Sound Add(double at, Sound other, double gain = 1)
    {
        var start = CountOf(at);
        for (var i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
        {
            Samples[start + i] += other.Samples[i] * gain;
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one step apart. A tiny step strums them as a chord.</summary>
    public Sound Play(double at, double step, Func<double, Sound> instrument, string notes, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Add(at + index * step, instrument(Pitch.Of(note)), gain);
        }

        return this;
    }

    /// <summary>Eases the last part of the sound down to silence, so that it cannot end in a click.</summary>
    public Sound FadeOut(double share) =>
        Map((sample, time) => sample * Envelope.Rise(seconds - time, seconds * share));
}
