/*
 * Scores the longer sounds of a match by placing notes and noise on a timeline in seconds.
 * MakerMaster and Euchre share Celebration, which builds on BoardFlip; RoundLost starts from
 * BoardFlip too but keeps only the beats of the word and the confetti. Each public method calls
 * InRoom last, so that it takes in every layer.
 */
using static Euchre.Assets.Sounds.Instruments;

namespace Euchre.Assets.Sounds;

/// <summary>The openings of a game, and the ends of its rounds and of the game itself.</summary>
internal static class MatchSounds
{
    // The beats of a celebration: its word pops up, its confetti flies, and its trumpets blow three times.
    private const double WordAt = 0.62;
    private const double ConfettiAt = 1.2;
    private const double FirstBlowAt = 1.75;
    private const double BlowStep = 0.6;

    // When the result of a game has finished unfolding.
    private const double LastChordAt = 0.67;

    public static Sound Opening(Noise noise) => new Sound(1.6)
        .Add(0, noise.Swish(900, 3000, 0.12, 0.2), 0.15)
        .Play(0, 0.085, Marimba, "C4 G4 C5", 0.6)
        .Play(0.25, 0.02, Bell, "E5 G5 C6", 0.45)
        .InRoom(0.5);

    /// <summary>
    /// The two bursts share a start but not a length: the low one is gone after 0.03 * 7 = 0.21 s,
    /// while the high one hisses on for 1.4 s.
    /// </summary>
    public static Sound Clash(Noise noise) => new Sound(1.6)
        .Play(0, 0.004, Drum, "C2 G2", 0.7)
        .Add(0, noise.Snap(900, 0.03), 1.1)
        .Add(0, noise.Snap(4500, 0.2), 0.5)
        .Play(0, 0.003, Bell, "C5 Gb5 Db6", 0.14)
        .Play(0.01, 0.006, Brass(0.3, 0.78), "C3 G3 C4 G4", 0.45)
        .InRoom(0.6);

    /// <summary>
    /// The glass run starts with the third blow, at 1.75 + 2 * 0.6 = 2.95 s, so it relies on three
    /// chords being passed.
    /// </summary>
    public static Sound MakerMaster(Noise noise) =>
        Celebration(noise, "C5 E5 G5 C6", ["E4 G4 C5", "F4 A4 C5", "C4 G4 C5 E5"])
            .Play(FirstBlowAt + 2 * BlowStep, 0.06, Glass, "C6 E6 G6 C7", 0.2)
            .InRoom(0.5);

    public static Sound Euchre(Noise noise) =>
        Celebration(noise, "G4 C5 E5 G5", ["C4 E4 G4", "D4 G4 B4", "E4 G4 C5"]).InRoom(0.5);

    /// <summary>
    /// The falling notes land at 0.62, 0.81 and 1.00 s, so the chord at 1.2 s comes as the next
    /// step of the same slow pulse.
    /// </summary>
    public static Sound RoundLost(Noise noise) => BoardFlip(noise, 2.6)
        .Play(WordAt, 0.19, Marimba, "G4 Eb4 D4", 0.6)
        .Play(ConfettiAt, 0.025, Marimba, "C3 G3 C4", 0.4)
        .Play(ConfettiAt, 0.01, Brass(0.55, 0.45), "C3 G3 Eb4", 0.3)
        .InRoom(0.5);

    /// <summary>A fanfare whose last chord falls as the result has finished unfolding.</summary>
    public static Sound GameWon(Noise noise) => new Sound(2.9)
        .Play(0, 0.11, Brass(0.07), "G4 C5 E5", 0.8)
        .Play(0, 0.11, Marimba, "G4 C5 E5", 0.35)
        .Play(0.33, 0.006, Brass(0.14), "G4 D5 G5", 0.5)
        .Play(0.56, 0, Brass(0.06), "E5", 0.7)
        .Play(LastChordAt, 0.006, Brass(0.85), "C3 G3 E4 C5 E5 G5", 0.42)
        .Play(LastChordAt, 0, Drum, "C2", 0.55)
        .Add(LastChordAt, noise.Snap(6000, 0.28), 0.18)
        .Play(LastChordAt, 0.09, Bell, "C6 E6 G6 C7", 0.2)
        .InRoom(0.55);

    /// <summary>A sigh that settles on a warm chord: there is always another game.</summary>
    public static Sound GameLost(Noise noise) => new Sound(2.4)
        .Play(0, 0.22, Brass(0.16, 0.5), "G4 F4 Eb4", 0.7)
        .Play(0, 0.22, Marimba, "G4 F4 Eb4", 0.35)
        .Play(LastChordAt, 0.012, Brass(0.7, 0.48), "Ab2 Eb3 Ab3 C4", 0.42)
        .Add(LastChordAt, noise.Snap(200, 0.04), 0.2)
        .Play(LastChordAt, 0.05, Bell, "C5 Eb5", 0.12)
        .InRoom(0.55);

    /// <summary>
    /// The word's notes are played by two instruments at once, and each string in blows is one
    /// trumpet chord. InRoom is left to the callers, because MakerMaster still has a layer to add.
    /// </summary>
    private static Sound Celebration(Noise noise, string word, string[] blows)
    {
        var sound = BoardFlip(noise, 4)
            .Play(WordAt, 0.07, Marimba, word, 0.5)
            .Play(WordAt, 0.07, Bell, word, 0.22)
            .Add(ConfettiAt, noise.Snap(1300, 0.012), 0.5)
            .Add(ConfettiAt, noise.Snap(6000, 0.12), 0.12)
            .Play(ConfettiAt, 0.055, Glass, "G6 C7 E6 A6 D7 G6", 0.13);
        foreach (var (index, chord) in blows.Index())
        {
            // Three chords fall at 1.75, 2.35 and 2.95 s, each with a short pickup of the same
            // chord 0.15 s earlier. The last is held longer and gets the lower drum.
            var at = FirstBlowAt + index * BlowStep;
            var isLast = index == blows.Length - 1;
            sound.Play(at - 0.15, 0.004, Brass(0.06), chord, 0.28)
                .Play(at, 0.006, Brass(isLast ? 0.5 : 0.26), chord, 0.42)
                .Play(at, 0, Drum, isLast ? "C2" : "G2", 0.25);
        }

        return sound;
    }

    /// <summary>
    /// The swish lasts 0.28 + 0.32 = 0.6 s, so it has died away just before the first note at
    /// WordAt, 0.62 s.
    /// </summary>
    private static Sound BoardFlip(Noise noise, double seconds) =>
        new Sound(seconds).Add(0, noise.Swish(400, 2200, 0.28, 0.32), 0.4);
}
