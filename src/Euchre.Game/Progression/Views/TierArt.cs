namespace Euchre.Game.Progression.Views;

/// <summary>The pictures and effects of the ladder, by their short names.</summary>
internal static class TierArt
{
    private const string Folder = "Images/Tier";

    public static Sprite? Sprite(string name) => Resources.LoadSprite($"{Folder}/{name}");

    /// <summary>One of a tier's own pictures: "Badge", "GemSmall", "GemBig" or "TxtBg".</summary>
    public static Sprite? Sprite(TierName tier, string part) =>
        Sprite($"{TierNameUtil.GetTierNameString(tier)}_{part}");

    public static Image Image(string name) => new(Sprite(name));

    public static Material Material(string name) => new($"{Folder}/TierMat/{name}/{name}");

    /// <summary>Golden sparks that fly out from a point: some at once, and more for as long as it plays.</summary>
    public static ParticleEmitter Sparks(int burst, float rate, float speed, float size) => new(Art.Sprite("sparkle"))
    {
        Burst = burst,
        Rate = rate,
        Lifetime = (0.5f, 0.9f),
        Speed = (speed / 2, speed),
        ParticleSize = (size / 2, size),
        SpinSpeed = (-120, 120),
        Drag = 2,
        Colors = [Color.White, Palette.GoldLight, Palette.Gold],
    };
}
