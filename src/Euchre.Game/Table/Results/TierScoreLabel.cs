namespace Euchre.Game.Table.Results;

/// <summary>The tier points that a game won or cost, on a golden or a grey plate.</summary>
public sealed class TierScoreLabel : Image
{
    public TierScoreLabel()
        : base("Images/Tier/TierScoreBg_Win") => Add(Points = Labels.Value().Stretched(10, 4, 10, 8));

    public Text Points { get; }

    public void SetTierScoreContent(int addTierScore)
    {
        var isGain = addTierScore > 0;
        Sprite = Resources.LoadSprite($"Images/Tier/TierScoreBg_{(isGain ? "Win" : "Lose")}");
        Points.Color = ColorUtils.GetHexColor(isGain ? 0x755110 : 0x454E56);
        Points.Content = isGain ? $"+{addTierScore}" : $"{addTierScore}";
    }
}
