namespace Euchre.Game.Goals;

/// <summary>The progress that a settled round adds to a goal.</summary>
internal delegate int RoundProgress(IAchievementInfoSystem facts, bool gameEnd);
