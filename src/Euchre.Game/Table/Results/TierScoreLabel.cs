namespace Euchre.Game.Table.Results;

/// <summary>The tier points that a game won or cost, on a golden or a grey plate.</summary>
public sealed class TierScoreLabel : Image
{
    public TierScoreLabel()
        : base("Images/Tier/TierScoreBg_Win") => Add(Points = Labels.Value().Stretched(10, 4, 10, 8));

    public Text Points { get; }
}
