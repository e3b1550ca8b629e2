namespace Euchre.Game.Foundation;

/// <summary>Asks for a clip to be played once, at a volume from 0 to 1.</summary>
public sealed record PlayAudioEvt(AudioClip AudioClip, float VolumnScale);

/// <summary>Asks for a piece of music to start or stop.</summary>
public sealed record SetMusicOnOffEvt(string MusicID, bool IsOn);
