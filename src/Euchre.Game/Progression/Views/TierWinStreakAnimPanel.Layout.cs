namespace Euchre.Game.Progression.Views;

public sealed partial class TierWinStreakAnimPanel
{
    private const int MaxTrophies = 4;
    private const float TrophyPitch = 210;
    private const float TrophyY = -150;
    private const float EmblemY = 250;

    private Node announcement = null!;
    private Node imgWinStreak = null!;
    private Image imgRipple = null!;
    private Text txtBonus = null!;
    private Node[] trophyRTs = [];
    private ParticleEmitter[] trophySparks = [];

    // The trophies stand apart from the announcement, since they fly on after it has faded.
    protected override Node[] Build()
    {
        trophySparks = [.. Enumerable.Range(0, MaxTrophies).Select(_ => TierArt.Sparks(12, rate: 14, speed: 340, size: 52))];
        trophyRTs = [.. trophySparks.Select(sparks => new Node().With(sparks, TierArt.Image("trophy").Sized(175, 200)))];
        announcement = new Node().Stretched().With(
            Art.Backdrop(),
            imgRipple = new Image("Images/celebrate/ripple").At(0, EmblemY),
            imgWinStreak = new Node().At(0, EmblemY).With(
                TierArt.Image("win_streak").Scaled(1.5f).With(
                    new TextL10ner("_tier_win_streak", TypeSize.Button).Bright(Palette.RedDark).Sized(376, 62).At(0, -92))),
            txtBonus = new Text("", 120).Bright(Palette.WoodDark).Tinted(Palette.Gold).Sized(400, 160).At(0, -360));
        return [announcement, .. trophyRTs];
    }
}
