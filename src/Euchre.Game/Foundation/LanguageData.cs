namespace Euchre.Game.Foundation;

/// <summary>One language's texts by key.</summary>
public sealed record LanguageData(Dictionary<string, string> localDic);
