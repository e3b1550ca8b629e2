namespace Euchre.Desktop;

/// <summary>Why the game cannot start, in one sentence for the player.</summary>
public sealed class LaunchException(string sentence) : Exception(sentence);
