namespace Euchre.Assets.Sounds;

/// <summary>Encodes a sound as a plain WAV file: mono, 16-bit PCM.</summary>
internal static class WaveFile
{
    private const int FormatLength = 16;
    private const int HeaderLengthAfterSize = 36;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static byte[] Encode(Sound sound)
    {
        var dataLength = sound.Samples.Length * BytesPerSample;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderLengthAfterSize + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataLength);
        foreach (var sample in sound.Samples)
        {
            // A clip mixed too loud stops the tool rather than being written distorted.
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        }

        return file.ToArray();
    }
}
