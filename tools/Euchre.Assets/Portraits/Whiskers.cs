/*
 * Holds the path outlines for each cut of facial hair, in the coordinates of the portrait's head.
 * Portrait paints the beard before the mouth and the moustache after it, so a beard may cross the
 * mouth but a moustache hides part of it.
 */
namespace Euchre.Assets.Portraits;

/// <summary>The outlines of a beard and of a moustache; either may be empty.</summary>
internal sealed record Whiskers(string Beard, string Moustache)
{
    /// <summary>
    /// The inner edge of a full beard, from ear to ear. It has no starting move, so it must follow
    /// an outline that runs from -29 2 to 29 2.
    /// </summary>
    private const string Cheeks = "L29 2C27 12 22 16 15 16H-15C-22 16 -27 12 -29 2Z";

    private const string Trimmed = "M0 14C-6 11 -14 14 -16 21Q-7 21 0 18Q7 21 16 21C14 14 6 11 0 14Z";

    private const string Curled =
        "M0 14C-8 9 -13 20 -23 13C-22 24 -7 24 0 18.5C7 24 22 24 23 13C13 20 8 9 0 14Z";

    public static readonly Whiskers None = new("", "");

    public static readonly Whiskers Handlebar = new("", Curled);

    public static readonly Whiskers Goatee = new("M-7 31Q0 28 7 31Q6 39 0 43Q-6 39 -7 31Z", Trimmed);

    public static readonly Whiskers Short = new("M-29 2C-31 26 -18 42 0 42C18 42 31 26 29 2" + Cheeks, Trimmed);

    public static readonly Whiskers Pointed = new(
        "M-29 2C-34 26 -18 42 0 55C18 42 34 26 29 2" + Cheeks, Curled);

    public static readonly Whiskers Forked = new(
        "M-29 2C-35 24 -26 44 -11 54Q-3 51 0 45Q3 51 11 54C26 44 35 24 29 2" + Cheeks, Curled);

    public static readonly Whiskers Bushy = new(
        "M-29 2Q-36 14 -30 23Q-32 36 -21 39Q-19 50 -8 49Q0 56 8 49Q19 50 21 39Q32 36 30 23Q36 14 29 2" + Cheeks,
        Curled);
}
