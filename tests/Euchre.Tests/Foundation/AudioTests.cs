/*
 * Plays sounds through the audio system and checks what it announces: the constructor collects
 * each PlayAudioEvt in played, while Log and Faults show what went wrong on the way.
 */
using Euchre.Game.Foundation;
using Euchre.Game.Menus;

namespace Euchre.Tests.Foundation;

public sealed class AudioTests : Sandbox
{
    private readonly List<PlayAudioEvt> played = [];

    public AudioTests() => App.On<PlayAudioEvt>(played.Add);

    [Fact]
    public void EverySoundHasAPackagedClipOfItsOwn()
    {
        // Reflection finds the sounds, so one added to the interface without parameters is played
        // here too, and the count of distinct clip names below has to follow.
        foreach (var sound in typeof(IAudioSystem).GetMethods().Where(method => method.GetParameters().Length == 0))
        {
            sound.Invoke(Get<IAudioSystem>(), null);
        }

        Assert.Empty(Faults);
        Assert.Equal(26, played.DistinctBy(sound => sound.AudioClip.Name).Count());
    }

    [Fact]
    public void AMissingClipCostsAWarningAndSoundOffNotEvenThat()
    {
        var audio = Get<IAudioSystem>();
        // Cleared after the system is fetched, so only lines from the two calls below can fill it.
        Log.Clear();
        Get<ISettingsModel>().IsSoundOn.Value = false;
        audio.PlayUIBtn();
        audio.PlayAudio("nothing", 1);
        Assert.Empty(Log);

        Get<ISettingsModel>().IsSoundOn.Value = true;
        audio.PlayAudio("nothing", 1);
        Assert.Contains("[AudioSystem] PlayAudio: Audioclip nothing is missing.", Log);
        Assert.Empty(played);
    }
}
