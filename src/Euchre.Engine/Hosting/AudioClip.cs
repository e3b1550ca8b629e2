using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Euchre.Engine.Hosting;

/// <summary>A sound as mono 16-bit samples.</summary>
public sealed record AudioClip(string Name, short[] Samples)
{
    public const int SampleRate = 44100;

    private const int HeaderLength = 44;

    public float Seconds => Samples.Length / (float)SampleRate;

    /// <summary>Reads a plain WAV file of the one format that we package; null for anything else.</summary>
    public static AudioClip? Decode(string name, ReadOnlySpan<byte> file)
    {
        var isOurs = file.Length >= HeaderLength
            && file.StartsWith("RIFF"u8)
            && file[36..].StartsWith("data"u8)
            && BinaryPrimitives.ReadInt16LittleEndian(file[22..]) == 1
            && BinaryPrimitives.ReadInt32LittleEndian(file[24..]) == SampleRate
            && BinaryPrimitives.ReadInt16LittleEndian(file[34..]) == 16;
        return isOurs ? new AudioClip(name, MemoryMarshal.Cast<byte, short>(file[HeaderLength..]).ToArray()) : null;
    }
}
