namespace Euchre.Game.Foundation;

/// <summary>Sent after every switch of language, also to the one already current.</summary>
public sealed record ChangeLanguageEvt(LanguageEnum Language);
