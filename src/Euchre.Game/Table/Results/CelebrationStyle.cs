using static Euchre.Game.Table.Results.CelebrateAnimPanel;

namespace Euchre.Game.Table.Results;

/// <summary>What sets a celebration apart. Colours name pictures; a part without one is left out.</summary>
internal sealed record CelebrationStyle(
    string Word, float WordY, string Ribbon, string RibbonKey, Action<IAudioSystem> PlaySound)
{
    /// <summary>A triumph is golden and showered with confetti; a defeat is grey, under quiet stars.</summary>
    public bool IsTriumph => Trumpets is not null;

    public string? Trumpets { get; private init; }

    public string? BackWings { get; private init; }

    /// <summary>The crown comes with a second pair of trumpets.</summary>
    public bool IsCrowned { get; private init; }

    public static CelebrationStyle Of(PanelType type) => type switch
    {
        PanelType.MAKERMASTER =>
            new("maker_master", 266, "purple", "_popup_excellent_win", audio => audio.PlayRoundMakerMaster())
            {
                Trumpets = "red",
                BackWings = "gold",
                IsCrowned = true,
            },
        PanelType.EUCHRE => new("euchre", 262, "red", "_popup_great_job", audio => audio.PlayRoundEuchre())
        {
            Trumpets = "purple",
            BackWings = "gold",
        },
        PanelType.EUCHRED => new("euchred", 234, "grey", "_popup_almost_there", audio => audio.PlayRoundLose()),
        PanelType.WIPEOUT => new("wipeout", 262, "grey", "_popup_so_close", audio => audio.PlayRoundLose())
        {
            BackWings = "grey",
        },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This result has no celebration."),
    };
}
