/*
 * Checks each packaged clip at the volume the game plays it with. The list of clips comes from
 * calling the audio interface's parameterless operations on a Recorder, which notes the request
 * instead of playing it, so a new sound operation is covered without a change here.
 */
using Euchre.Engine.Storage;
using Euchre.Game.Foundation;

namespace Euchre.Tests.Assets;

/// <summary>The packaged clips, as the game asks for them.</summary>
public sealed class SoundTests
{
    private const double FullScale = short.MaxValue;
    /// <summary>
    /// A twentieth of a second, the stretch over which loudness is measured.
    /// </summary>
    private const int ChunkSamples = AudioClip.SampleRate / 20;

    public static TheoryData<string, float> Clips => AskForEverySound();

    [Theory]
    [MemberData(nameof(Clips))]
    public void EveryClipDecodesAndIsAudibleAndClean(string name, float volume)
    {
        using var sandbox = new Sandbox();

        var clip = Resources.LoadClip($"Audios/{name}");

        Assert.NotNull(clip);
        var samples = clip.Samples.Select(sample => sample / FullScale).ToArray();
        // Takes the loudest stretch, so silence around a short sound does not lower the result.
        var mostEnergy = samples.Chunk(ChunkSamples).Max(chunk => chunk.Sum(sample => sample * sample));
        // Root mean square times volume, in decibels: a level of 0.1 played at volume 0.5 gives
        // 0.05, about -26, which lies within the range.
        var heardDecibels = 20 * Math.Log10(volume * Math.Sqrt(mostEnergy / ChunkSamples));
        Assert.InRange(heardDecibels, -33, -15);
        Assert.True(samples.Max(Math.Abs) < 0.95, "The clip is too close to full scale.");
        Assert.True(Math.Abs(samples[0]) < 0.001 && Math.Abs(samples[^1]) < 0.001, "The clip has a click at one end.");
    }

    [Fact]
    public void EveryPackagedClipIsAskedFor()
    {
        var packaged = Directory.GetFiles(Path.Combine(Resources.Root, "Audios"))
            .Select(Path.GetFileNameWithoutExtension);

        // Sorted but not made distinct, so a clip asked for by two operations fails as well as one
        // that is unused or missing.
        Assert.Equal(packaged.Order(), Clips.Select(row => (string?)row[0]).Order());
    }

    private static TheoryData<string, float> AskForEverySound()
    {
        var recorder = new Recorder();
        // Recorder does not declare these operations, so the interface's own bodies run and end in
        // its PlayAudio.
        foreach (var operation in typeof(IAudioSystem).GetMethods().Where(method => method.GetParameters() is []))
        {
            operation.Invoke(recorder, null);
        }

        return recorder.Asked;
    }

    /// <summary>Notes each clip and volume in place of playing it.</summary>
    private sealed class Recorder : IAudioSystem
    {
        public TheoryData<string, float> Asked { get; } = [];

        public void PlayAudio(string clipName, float volumnScale) => Asked.Add(clipName, volumnScale);

        /// <summary>
        /// Takes parameters, so the loop above passes it by.
        /// </summary>
        public void SetMusicOnOff(string musicID, bool isOn) => throw new NotSupportedException();
    }
}
