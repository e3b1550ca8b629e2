/*
 * Mixes sounds by giving each playing clip its own SDL stream, all bound to one playback device.
 * Play takes an idle stream, sets its volume and queues the whole clip, and the stream becomes
 * reusable once drained. When no device opens, its id stays 0 and Play does nothing.
 */
namespace Euchre.Desktop.Devices;

/// <summary>Plays clips over each other on the default device, and nothing when there is none.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int MaxVoices = 32;

    private static readonly SDL_AudioSpec ClipFormat = new()
    {
        format = SDL_AudioFormat.SDL_AUDIO_S16LE,
        channels = 1,
        freq = AudioClip.SampleRate,
    };

    private readonly SDL_AudioStream*[] voices = new SDL_AudioStream*[MaxVoices];
    private readonly SDL_AudioDeviceID device;

    public AudioOutput()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        }
    }

    public string? Name => device == 0 ? "nothing" : SDL_GetCurrentAudioDriver();

    public void Play(AudioClip clip, float volume)
    {
        var voice = device == 0 ? null : IdleVoice();
        if (voice is null)
        {
            return;
        }

        SDL_SetAudioStreamGain(voice, volume);
        fixed (short* samples = clip.Samples)
        {
            SDL_PutAudioStreamData(voice, (nint)samples, clip.Samples.Length * sizeof(short));
        }

        // Marks the end of the clip, so that SDL converts the last samples too instead of holding
        // them back for more input.
        SDL_FlushAudioStream(voice);
    }

    /// <summary>SDL frees the device and its streams along with the subsystem.</summary>
    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    /// <summary>
    /// Creates streams on first need and reuses the earliest drained one. With all 32 still holding
    /// sound it returns null, and Play drops the clip.
    /// </summary>
    private SDL_AudioStream* IdleVoice()
    {
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i] is null)
            {
                var format = ClipFormat;
                voices[i] = SDL_CreateAudioStream(&format, null);
                SDL_BindAudioStream(device, voices[i]);
            }

            if (SDL_GetAudioStreamAvailable(voices[i]) == 0)
            {
                return voices[i];
            }
        }

        return null;
    }
}
