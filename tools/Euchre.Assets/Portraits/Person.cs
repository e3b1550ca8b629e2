namespace Euchre.Assets.Portraits;

/// <summary>What one face looks like.</summary>
internal sealed record Person(string Skin, string Hair, Hairstyle Style, string Eyes)
{
    public const string Fair = "#FFDDC2";
    public const string Peach = "#FBC9A0";
    public const string Tan = "#E5A877";
    public const string Brown = "#BE7C4F";
    public const string Dark = "#915633";

    public const string BlueEyes = "#2F7FD0";
    public const string GreenEyes = "#358A55";
    public const string BrownEyes = "#6B3A1C";

    public Whiskers Whiskers { get; init; } = Whiskers.None;

    /// <summary>The colour of painted lips, which come with long lashes and finer brows.</summary>
    public string? Lips { get; init; }

    public bool Grins { get; init; }

    /// <summary>The colour of lines on the skin.</summary>
    public string Crease => Blend(Skin, "#521A0E", 0.55);
}
