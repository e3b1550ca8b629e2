namespace Euchre.Game.Foundation;

/// <summary>Hands every sound that the game asks for to the host.</summary>
public sealed class SoundEffectController : View
{
    protected override void OnCreate() => On<PlayAudioEvt>(e => Device.Host.PlaySound(e.AudioClip, e.VolumnScale));
}
