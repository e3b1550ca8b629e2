/*
 * Turns requests for sound into events and plays nothing itself. PlayAudio checks the sound
 * setting, loads the clip and publishes it; a missing clip is logged and skipped.
 */
using Euchre.Game.Menus;

namespace Euchre.Game.Foundation;

/// <inheritdoc cref="IAudioSystem"/>
public sealed class AudioSystem : GameSystem, IAudioSystem
{
    private const string AUDIO_PATH = "Audios";

    private ISettingsModel settingsModel = null!;

    public void PlayAudio(string clipName, float volumnScale)
    {
        if (!settingsModel.IsSoundOn.Value)
        {
            return;
        }

        if (Resources.LoadClip($"{AUDIO_PATH}/{clipName}") is not { } clip)
        {
            Log.Warning($"[AudioSystem] PlayAudio: Audioclip {clipName} is missing.");
            return;
        }

        Publish(new PlayAudioEvt(clip, volumnScale));
    }

    /// <summary>
    /// Published whatever the sound setting is, unlike PlayAudio.
    /// </summary>
    public void SetMusicOnOff(string musicID, bool isOn) => Publish(new SetMusicOnOffEvt(musicID, isOn));

    protected override void OnInit() => settingsModel = Get<ISettingsModel>();
}
