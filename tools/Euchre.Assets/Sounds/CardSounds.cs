namespace Euchre.Assets.Sounds;

/// <summary>Cards on felt.</summary>
internal static class CardSounds
{
    /// <summary>A card is pulled from the hand, flies and settles.</summary>
    public static Sound TakeOut(Noise noise) => new Sound(0.32)
        .Add(0, noise.Snap(3200, 0.005), 0.6)
        .Add(0, noise.Swish(3600, 1500, 0.035, 0.15), 0.55)
        .Add(0.17, Landing(noise), 0.75)
        .InRoom(0.15);

    /// <summary>A trick is swept together. It is played very softly, so its peaks are rounded off.</summary>
    public static Sound TakeIn(Noise noise) => new Sound(0.42)
        .Add(0, noise.Swish(1100, 2800, 0.13, 0.2))
        .Add(0.06, noise.Swish(2200, 3800, 0.12, 0.12), 0.5)
        .Add(0.28, Landing(noise), 0.7)
        .Map((sample, _) => Math.Tanh(1.6 * sample));

    /// <summary>Twenty cards, one every 0.05 s.</summary>
    public static Sound Deal(Noise noise)
    {
        var sound = new Sound(1.2);
        for (var card = 0; card < 20; card++)
        {
            var at = card * 0.05;
            sound.Add(at, noise.Snap(2700 * noise.Vary(0.25), 0.006), noise.Vary(0.3))
                .Add(at, noise.Swish(3000, 1700, 0.012, 0.04), 0.3)
                .Add(at + 0.106, noise.Snap(520 * noise.Vary(0.2), 0.008), 0.35);
        }

        return sound.InRoom(0.15);
    }

    /// <summary>One riffle of the deck, which is over before the next pass starts 0.38 s later.</summary>
    public static Sound Shuffle(Noise noise)
    {
        var sound = new Sound(0.4).Add(0, noise.Swish(1500, 2800, 0.12, 0.2), 0.3);
        for (var card = 0; card < 24; card++)
        {
            var strength = 0.4 + 0.6 * Math.Sin(Math.PI * card / 24);
            sound.Add(0.012 * (card + noise.Vary(0.25) - 0.75), noise.Snap(2000 + 60 * card, 0.0025), strength);
        }

        return sound.Add(0.3, Landing(noise), 0.6).InRoom(0.15);
    }

    public static Sound Flip(Noise noise) => new Sound(0.32)
        .Add(0, noise.Swish(1300, 4200, 0.08, 0.05), 0.45)
        .Add(0.1, noise.Snap(3000, 0.007))
        .Add(0.19, Landing(noise), 0.55)
        .InRoom(0.15);

    private static Sound Landing(Noise noise) => new Sound(0.11)
        .Add(0, noise.Snap(380, 0.014))
        .Add(0, noise.Snap(1700, 0.007), 0.55);
}
