/*
 * Holds each hairstyle as SVG path data, which a Person refers to through its Style. The
 * coordinates share one space, with x 0 as the middle of the head and negative y upwards, so
 * front, strands and back only fit if they are moved together. Styles with the same parting reuse
 * the private constants and differ in their back and added strands. Those constants can be
 * extended by concatenation because each added piece starts with an absolute move.
 */
namespace Euchre.Assets.Portraits;

/// <summary>The outlines of a hairstyle: over the head, its lit strands, and behind the head.</summary>
internal sealed record Hairstyle(string Front, string Strands, string Back = "")
{
    /// <summary>
    /// The outline runs from the crown to the left end at (-31, 4), back along the hairline to the
    /// parting at (0, -29), and then repeats this mirrored. Waves, Ringlets, Bun and Pigtails all
    /// change with it.
    /// </summary>
    private const string CentreParting =
        "M0 -43C-24 -46 -38 -26 -31 4C-27 -8 -25 -13 -16 -17C-8 -20 -3 -24 0 -29"
        + "C3 -24 8 -20 16 -17C25 -13 27 -8 31 4C38 -26 24 -46 0 -43Z";

    private const string CentreStrands = "M-7 -35C-14 -28 -24 -28 -28 -16M7 -35C14 -28 24 -28 28 -16";

    /// <summary>
    /// The parting lies off the middle at (12, -28), while the ends at x -31 and 31 stay level.
    /// Long and Bob share it.
    /// </summary>
    private const string SideParting =
        "M10 -43C-22 -52 -40 -26 -31 8C-29 -2 -27 -9 -22 -13C-8 -15 5 -19 12 -28"
        + "C17 -18 27 -12 31 8C39 -20 31 -42 10 -43Z";

    private const string SideStrands =
        "M4 -37C-6 -28 -20 -30 -27 -19M-6 -40C-14 -38 -21 -35 -25 -30M19 -33Q27 -27 29 -17";

    public static readonly Hairstyle Parted = new(
        "M-29 2C-35 -12 -36 -30 -24 -37C-20 -48 4 -51 18 -42C34 -40 35 -16 29 2L26 -2"
        + "C26 -12 23 -18 19 -25C7 -18 -10 -18 -21 -22C-25 -15 -26 -9 -26 -2Z",
        "M12 -33C2 -27 -10 -27 -20 -30M8 -40C0 -42 -9 -41 -15 -37");

    /// <summary>
    /// Straight segments between the curves make the tufts, such as the point at (-7, -53).
    /// </summary>
    public static readonly Hairstyle Tousled = new(
        "M-29 3C-36 -6 -37 -20 -33 -28L-38 -32L-28 -36C-25 -44 -16 -47 -9 -46L-7 -53L3 -47L13 -51L15 -44"
        + "C33 -42 39 -16 29 3L24 -16Q17 -17 12 -24Q8 -17 -2 -15L0 -22Q-9 -15 -18 -15L-17 -21L-25 -14Z",
        "M2 -38Q-6 -30 -16 -29M14 -36Q22 -32 26 -24");

    /// <summary>
    /// Each arc is one curl. All turn clockwise, so they bulge outwards over the top and downwards
    /// on the way back across the forehead. A radius has to be at least half the distance between
    /// its end points, or SVG enlarges it.
    /// </summary>
    public static readonly Hairstyle Curls = new(
        "M-28 0A8 8 0 0 1 -34 -14A9 9 0 0 1 -30 -31A10 10 0 0 1 -17 -43A11 11 0 0 1 0 -47A11 11 0 0 1 17 -43"
        + "A10 10 0 0 1 30 -31A9 9 0 0 1 34 -14A8 8 0 0 1 28 0L24 -15A7 7 0 0 1 14 -21A9 9 0 0 1 0 -22"
        + "A9 9 0 0 1 -14 -21A7 7 0 0 1 -24 -15Z",
        "M-25 -27q1 -6 7 -6M-10 -36q3 -5 8 -4M8 -38q6 -1 8 4M22 -30q5 1 5 7");

    /// <summary>
    /// The strands at y 8 to 24 lie below the front, which ends at y 2, and so fall on the back
    /// hair.
    /// </summary>
    public static readonly Hairstyle Mane = new(
        "M-29 2C-38 -20 -28 -42 0 -42C28 -42 38 -20 29 2C27 -10 24 -20 16 -26H-16C-24 -20 -27 -10 -29 2Z",
        "M-35 8Q-37 16 -35 24M35 8Q37 16 35 24",
        "M-30 -26C-41 -16 -37 -4 -41 6C-46 14 -40 18 -42 25C-42 37 -26 39 -18 32H18"
        + "C26 39 42 37 42 25C40 18 46 14 41 6C37 -4 41 -16 30 -26Z");

    public static readonly Hairstyle Waves = new(
        CentreParting,
        CentreStrands + "M-35 8C-39 20 -31 26 -36 40M35 8C39 20 31 26 36 40",
        "M0 -42C-34 -46 -41 -18 -39 -2C-38 8 -46 14 -43 26C-41 33 -48 40 -43 49C-37 59 -22 56 -14 48H14"
        + "C22 56 37 59 43 49C48 40 41 33 43 26C46 14 38 8 39 -2C41 -18 34 -46 0 -42Z");

    /// <summary>
    /// The back hangs to y 56, and the added strands follow it down to y 42.
    /// </summary>
    public static readonly Hairstyle Long = new(
        SideParting,
        SideStrands + "M-34 14Q-33 30 -35 42M34 14Q33 30 35 42",
        "M0 -43C-30 -46 -39 -22 -39 0C-39 20 -44 40 -40 56H40C44 40 39 20 39 0C39 -22 30 -46 0 -43Z");

    public static readonly Hairstyle Bob = new(
        SideParting,
        SideStrands,
        "M0 -43C-30 -46 -39 -22 -41 4C-43 26 -34 38 -16 36H16C34 38 43 26 41 4C39 -22 30 -46 0 -43Z");

    /// <summary>
    /// The arcs turn counter-clockwise, down the left side and up the right, which makes the
    /// ringlets bulge outwards.
    /// </summary>
    public static readonly Hairstyle Ringlets = new(
        CentreParting,
        CentreStrands + "M-39 8q-2 7 4 9M39 8q2 7 -4 9M-38 27q-1 7 6 8M38 27q1 7 -6 8",
        "M0 -42C-20 -46 -32 -38 -35 -27A12 12 0 0 0 -40 -7A13 13 0 0 0 -42 16A13 13 0 0 0 -39 38"
        + "A13 13 0 0 0 -18 48H18A13 13 0 0 0 39 38A13 13 0 0 0 42 16A13 13 0 0 0 40 -7A12 12 0 0 0 35 -27"
        + "C32 -38 20 -46 0 -42Z");

    public static readonly Hairstyle Cropped = new(
        "M-29 0C-34 -22 -28 -43 0 -43C28 -43 34 -22 29 0L26 -3L24 -20Q22 -25 16 -25H-16Q-22 -25 -24 -20L-26 -3Z",
        "M-17 -35Q-6 -40 6 -38");

    /// <summary>
    /// The front is two closed shapes, one at each side, and the strand lies on the bare crown
    /// between them.
    /// </summary>
    public static readonly Hairstyle Balding = new(
        "M-28 0C-38 -4 -39 -22 -25 -27Q-22 -14 -28 0ZM28 0C38 -4 39 -22 25 -27Q22 -14 28 0Z",
        "M-15 -28Q-10 -32 -3 -33");

    public static readonly Hairstyle Quiff = new(
        "M-29 1C-33 -10 -34 -24 -28 -32C-32 -44 -18 -54 2 -51Q14 -49 24 -53Q28 -44 25 -37C35 -30 33 -12 29 1"
        + "L26 -3L23 -22C10 -27 -6 -19 -22 -24L-26 -3Z",
        "M-20 -32C-16 -44 0 -42 14 -45M-8 -30Q2 -37 16 -35");

    /// <summary>
    /// The back holds the bun itself. Its curve peaks at y -55.5, above the crown at -43, and the
    /// added strand crosses it at about -50.
    /// </summary>
    public static readonly Hairstyle Bun = new(
        CentreParting, CentreStrands + "M-7 -48Q0 -53 7 -48", "M-13 -36C-24 -62 24 -62 13 -36Z");

    public static readonly Hairstyle Afro = new(
        "M-29 -2C-38 -24 -22 -42 0 -42C22 -42 38 -24 29 -2C26 -16 16 -25 0 -25C-16 -25 -26 -16 -29 -2Z",
        "M-41 -14q-1 -7 4 -9M-29 -36q2 -6 8 -6M-4 -46q5 -3 10 0M24 -41q6 1 7 7M39 -20q4 3 3 9",
        "M-26 24A14 14 0 0 1 -43 8A15 15 0 0 1 -46 -16A15 15 0 0 1 -35 -38A16 16 0 0 1 -13 -50A20 20 0 0 1 13 -50"
        + "A16 16 0 0 1 35 -38A15 15 0 0 1 46 -16A15 15 0 0 1 43 8A14 14 0 0 1 26 24Z");

    /// <summary>
    /// The hairline hangs low, near y -17, and the notch up to (-7, -23) parts it.
    /// </summary>
    public static readonly Hairstyle Fringe = new(
        "M0 -43C-28 -44 -37 -22 -31 12L-26 -15Q-16 -18 -9 -17L-7 -23L-5 -17Q12 -18 26 -15L31 12C37 -22 28 -44 0 -43Z",
        "M-22 -29Q-12 -37 2 -36M10 -35Q17 -33 21 -29",
        "M0 -43C-30 -46 -39 -22 -39 4Q-39 22 -37 31Q0 38 37 31Q39 22 39 4C39 -22 30 -46 0 -43Z");

    /// <summary>
    /// The back is two separate closed shapes, mirrored by the sign of x, so edit both sides alike.
    /// </summary>
    public static readonly Hairstyle Pigtails = new(
        CentreParting,
        CentreStrands + "M-39 2Q-46 14 -42 28M39 2Q46 14 42 28",
        "M-28 -12C-52 -16 -54 18 -44 40C-30 32 -30 12 -28 -12ZM28 -12C52 -16 54 18 44 40C30 32 30 12 28 -12Z");
}
