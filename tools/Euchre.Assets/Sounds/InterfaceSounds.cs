/*
 * Builds each short sound by layering wooden ticks, pitched notes and noise at set times, mostly
 * ending with InRoom. Noise draws on one random sequence, so the order of calls affects the
 * samples that each sound gets.
 */
using static Euchre.Assets.Sounds.Instruments;

namespace Euchre.Assets.Sounds;

/// <summary>The small answers to a tap.</summary>
internal static class InterfaceSounds
{
    public static Sound Button(Noise noise) => new Sound(0.13).Add(0, Tick(noise, "G5")).InRoom(0.15);

    public static Sound Switch(Noise noise) => new Sound(0.18)
        .Add(0, Tick(noise, "E5"), 0.7)
        .Add(0.055, Tick(noise, "C6"))
        .InRoom(0.15);

    /// <summary>Two low knocks, a shake of the head rather than an alarm.</summary>
    public static Sound Refusal(Noise noise) => new Sound(0.5)
        .Add(0, noise.Snap(900, 0.005), 0.3)
        .Play(0, 0.085, WoodBlock, "E4 C4")
        .Play(0, 0.085, Marimba, "E3 C3", 0.3)
        .InRoom(0.15);

    /// <summary>
    /// The bubble slides upwards as it fades: A4 starts at 440 Hz and is near 1475 Hz when it ends
    /// after 0.168 s.
    /// </summary>
    public static Sound Bid(Noise noise) => new Sound(0.22)
        .Add(0, noise.Snap(1400, 0.002), 0.15)
        .Add(0, Bubble(Pitch.Of("A4")))
        .InRoom(0.2);

    public static Sound OpenPage(Noise noise) => Page(noise.Swish(700, 2600, 0.06, 0.26), "G4 C5");

    public static Sound ClosePage(Noise noise) => Page(noise.Swish(2600, 700, 0.06, 0.26), "C5 G4");

    /// <summary>One billboard row is passed; these follow each other every 0.2 s.</summary>
    public static Sound RowPassed(Noise noise) => new Sound(0.2)
        .Add(0, noise.Swish(1200, 2800, 0.03, 0.1), 0.25)
        .Add(0, Tick(noise, "C6"))
        .Play(0, 0, Glass, "G5", 0.25);

    /// <summary>
    /// The slide lasts 0.06 + 0.26 = 0.32 s under both notes. Opening and closing pass opposite
    /// sweeps and the same two notes reversed.
    /// </summary>
    private static Sound Page(Sound slide, string notes) => new Sound(0.5)
        .Add(0, slide, 0.7)
        .Play(0, 0.075, Marimba, notes, 0.5)
        .InRoom(0.25);

    /// <summary>
    /// The wood block rings for 0.014 * 7 = 0.098 s, which just fits the length given.
    /// </summary>
    private static Sound Tick(Noise noise, string note) => new Sound(0.1)
        .Play(0, 0, WoodBlock, note)
        .Add(0, noise.Snap(2400, 0.002), 0.3);
}
