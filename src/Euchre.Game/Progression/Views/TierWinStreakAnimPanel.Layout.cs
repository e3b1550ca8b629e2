/*
 * Builds the streak announcement and the row of trophies as two separate nodes, and keeps the
 * parts that the animation drives. All the trophies are made once, hidden or shown later as the
 * bonus requires.
 */
namespace Euchre.Game.Progression.Views;

public sealed partial class TierWinStreakAnimPanel
{
    /// <summary>
    /// A larger bonus still shows only this many trophies.
    /// </summary>
    private const int MaxTrophies = 4;
    private const float TrophyPitch = 210;
    private const float TrophyY = -150;
    private const float EmblemY = 250;

    private Node announcement = null!;
    /// <summary>
    /// A bare node around the emblem: the animation scales it from 0 to 1, while the emblem inside
    /// keeps its own factor of 1.5.
    /// </summary>
    private Node imgWinStreak = null!;
    private Image imgRipple = null!;
    private Text txtBonus = null!;
    private Node trophiesLayoutGroup = null!;
    private Node[] trophyRTs = [];
    private ParticleEmitter[] trophySparks = [];

    // The trophies stand apart from the announcement, since they fly on after it has faded.
    protected override Node[] Build()
    {
        // The emitters come first because each trophy is built around one. Both arrays share their
        // index, which RaiseTrophyAnim relies on.
        trophySparks = [.. Enumerable.Range(0, MaxTrophies).Select(_ => Sparks())];
        trophyRTs = [.. trophySparks.Select(Trophy)];
        announcement = new Node().Stretched().With(
            Art.Backdrop().Tinted(Color.Black.WithAlpha(0.8f)),
            imgRipple = new Image("Images/celebrate/ripple").At(0, EmblemY),
            imgWinStreak = new Node().At(0, EmblemY).With(Emblem().Scaled(1.5f)),
            txtBonus = new Text("", 120).Bright(Palette.WoodDark).Tinted(Palette.Gold).Sized(400, 160).At(0, -360));
        return [announcement, trophiesLayoutGroup = new Node().At(0, TrophyY).With(trophyRTs)];
    }

    private static Image Emblem() => TierArt.Image("win_streak").With(
        new TextL10ner("_tier_win_streak", TypeSize.Button).Bright(Palette.RedDark).Sized(376, 62).At(0, -92));

    private static ParticleEmitter Sparks() => TierArt.Sparks(burst: 12, rate: 14, speed: 340, size: 52);

    private static Node Trophy(Node sparks) => new Node().With(sparks, TierArt.Image("trophy").Sized(175, 200));
}
