namespace Euchre.Game.Match;

/// <summary>The four seats, numbered clockwise from the human, and the arithmetic between them.</summary>
public static class Seats
{
    public const int None = -1;
    public const int Human = 0;
    public const int Left = 1;
    public const int Across = 2;
    public const int Right = 3;
    public const int Count = 4;
    public const int TeamCount = 2;

    public static IReadOnlyList<int> All { get; } = [Human, Left, Across, Right];

    public static bool IsSeat(int seat) => seat is >= 0 and < Count;

    public static bool IsSeatOrNone(int seat) => seat == None || IsSeat(seat);

    public static int Next(int seat) => (seat + 1) % Count;

    public static int Partner(int seat) => (seat + 2) % Count;

    public static int Previous(int seat) => (seat + 3) % Count;

    /// <summary>True for the human and the human's partner.</summary>
    public static bool IsAlly(int seat) => seat % TeamCount == 0;
}
