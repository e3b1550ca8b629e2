using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Euchre.Game.Match;

/// <summary>A game as the earlier layout saved it.</summary>
/// <remarks>What the import has no use for is not parsed, so that an odd value there cannot cost the game.</remarks>
public sealed partial class SaveData
{
    public const string Key = "GameSave";

    /// <summary>
    /// Notes that the old game has been imported, so that an old file that could not be deleted is not imported again
    /// over what was played since.
    /// </summary>
    public const string ImportedKey = "IsLegacyGameImported";
    public const uint Nobody = 99;

    [JsonIgnore]
    public bool IsValid { get; init; }

    [JsonIgnore]
    public string? SaveVersion { get; init; }

    public string? CurrentState { get; init; }

    [JsonIgnore]
    public bool HasOperated { get; init; }

    public uint ExcludedId { get; init; } = Nobody;

    public uint DealerId { get; init; } = Nobody;

    public uint CallerId { get; init; } = Nobody;

    public string? KittyName { get; init; }

    public PokerSuitEnum TrumpSuit { get; init; } = PokerSuitEnum.FREE;

    public PokerSuitEnum RoundSuit { get; init; } = PokerSuitEnum.FREE;

    /// <summary>The cards played to the trick before the human's turn.</summary>
    public uint PlayCount { get; init; }

    /// <summary>The tricks settled in the round.</summary>
    public uint RoundCount { get; init; }

    /// <summary>The points of the last round; negative when the opponents scored them.</summary>
    public int AllyTeamScore { get; init; }

    public uint[]? TeamScore { get; init; }

    /// <summary>For each seat, which of the five tricks it took.</summary>
    public bool[]?[]? DetailScores { get; init; }

    [JsonIgnore]
    public bool[]?[]? RecentScores { get; init; }

    public string?[]?[]? Handcards { get; init; }

    public string?[]? PlayedCards { get; init; }

    [JsonIgnore]
    public string?[]? RecentPlayedCards { get; init; }

    /// <summary>The knowledge tables by seat, row and column.</summary>
    public StrategySystem.CardCondition[]?[]?[]? Situation { get; init; }

    [JsonIgnore]
    public byte[]?[]? SituationMap { get; init; }

    [JsonIgnore]
    public byte[]? MaskMap { get; init; }

    // The relaxed game's file is set aside when it is spoilt and then rebuilt, so the note is also kept beside the
    // statistics, which never go with it. Earlier runs kept it in the game's file alone.
    private static readonly string[] ImportedFiles = [Const.GENERAL_STATIS_SAVE_PATH, Const.RELAX_GAME_SAVE_PATH];

    /// <summary>The old game that waits to be imported into this mode, or null.</summary>
    internal static SaveData? Pending(IStorageUtility storage, GameMode mode) =>
        mode == GameMode.RELAX
        && storage.IsFileExist(Const.LEGACY_GAME_SAVE_PATH)
        && !ImportedFiles.Any(file => storage.LoadFromFile(ImportedKey, file, false))
            ? storage.LoadFromFile(Key, Const.LEGACY_GAME_SAVE_PATH, new SaveData())
            : null;

    /// <summary>Notes that the old game is in the new files; within the scope of the import, it goes with them.</summary>
    internal static void NoteImported(IStorageUtility storage)
    {
        foreach (var file in ImportedFiles)
        {
            storage.SaveToFile(ImportedKey, true, file);
        }
    }

    /// <summary>The identifier for a card text such as "spade11"; null when the text names no card.</summary>
    internal static string? CardID(string? text)
    {
        var parts = CardText().Match(text ?? "").Groups;
        var suit = parts[1].Value.ToLowerInvariant();
        return suit is "spade" or "heart" or "club" or "diamond" ? suit[0] + parts[2].Value : null;
    }

    [GeneratedRegex("^([a-z]+)([0-9]+)$", RegexOptions.IgnoreCase)]
    private static partial Regex CardText();
}
