namespace Euchre.Game.Progression;

/// <summary>Sent after every gain, with the level and the experience that it led to.</summary>
public sealed record GainExperienceEvt(int Level, int Exp);

/// <summary>Sent once for a gain that raised the level, however many levels it passed.</summary>
public sealed record LevelUpEvt(int Level);

/// <summary>Sent when a claimed reward raised the level, with the level held before.</summary>
public sealed record UnlockAchievementEvt(int oriLevel);
