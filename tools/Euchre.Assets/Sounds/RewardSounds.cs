using static Euchre.Assets.Sounds.Instruments;

namespace Euchre.Assets.Sounds;

/// <summary>Experience, gems, streaks and promotions.</summary>
internal static class RewardSounds
{
    // When the new badge appears, counted from the start of a promotion.
    private const double BadgeAt = 2.5;

    /// <summary>A run that climbs as the bar fills. It is played very softly, so it is kept even and full.</summary>
    public static Sound Experience(Noise noise) => new Sound(1.3)
        .Play(0, 0.07, Marimba, "C5 D5 E5 G5 A5 C6", 0.6)
        .Play(0.42, 0.07, Bell, "E6 G6", 0.45)
        .Add(0, noise.Swish(2000, 6000, 0.35, 0.3), 0.06)
        .InRoom(0.45);

    public static Sound Gem(Noise noise) => new Sound(0.65)
        .Add(0, noise.Snap(5000, 0.002), 0.2)
        .Play(0, 0.06, Glass, "G6 C7")
        .Play(0, 0, Glass, "C6", 0.4)
        .Play(0.15, 0, Glass, "E7", 0.25)
        .InRoom(0.45);

    public static Sound LightSweep(Noise noise) => new Sound(1.1)
        .Add(0, noise.Swish(2200, 8000, 0.25, 0.45), 0.6)
        .Play(0.02, 0.055, Glass, "C6 D6 E6 G6 A6 C7 D7 E7", 0.35)
        .InRoom(0.7);

    public static Sound StreakAnnounced(Noise noise) => new Sound(1.4)
        .Add(0, noise.Swish(600, 4500, 0.17, 0.22), 0.7)
        .Play(0.06, 0.006, Brass(0.06), "D4 G4", 0.45)
        .Play(0.2, 0.006, Brass(0.28), "E4 G4 C5", 0.5)
        .Play(0.2, 0.04, Bell, "C6 G6", 0.3)
        .InRoom(0.55);

    /// <summary>One trophy pops up; these follow each other every 0.4 s.</summary>
    public static Sound Trophy(Noise noise) => new Sound(1.2)
        .Play(0, 0, Bubble, "G4", 0.7)
        .Add(0.04, noise.Snap(6000, 0.05), 0.1)
        .Play(0.04, 0.05, Bell, "G5 E6", 0.45)
        .InRoom(0.4);

    /// <summary>Climbs while the old badge dissolves, and resolves as the new one appears.</summary>
    public static Sound Promotion(Noise noise)
    {
        string[] climb = ["C4 E4 G4 C5", "D4 F4 A4 D5", "E4 G4 B4 E5", "F4 A4 C5 F5", "G4 B4 D5 G5"];
        var bar = BadgeAt / climb.Length;
        var sound = new Sound(4.1).Add(0, noise.Swish(500, 6000, BadgeAt, 0.3), 0.25);
        foreach (var (index, notes) in climb.Index())
        {
            sound.Play(index * bar, bar / 4, Marimba, notes, 0.3 + 0.07 * index)
                .Play(index * bar, 0.01, Brass(0.8 * bar, 0.4 + 0.05 * index), notes, 0.06 + 0.035 * index);
        }

        return sound
            .Play(BadgeAt, 0.006, Brass(0.65), "C3 G3 E4 G4 C5 E5", 0.42)
            .Play(BadgeAt, 0, Drum, "C2", 0.55)
            .Add(BadgeAt, noise.Snap(6000, 0.25), 0.2)
            .Play(BadgeAt, 0.07, Bell, "C6 E6 G6 C7", 0.22)
            .InRoom(0.55);
    }

    public static Sound NewRank(Noise noise) => new Sound(1.8)
        .Play(0, 0.1, Marimba, "G4 C5 E5", 0.6)
        .Play(0.3, 0.008, Brass(0.4, 0.58), "C4 G4 E5", 0.35)
        .Play(0.3, 0.06, Bell, "G5 C6 E6", 0.35)
        .Add(0.3, noise.Snap(6000, 0.15), 0.1)
        .InRoom(0.55);
}
