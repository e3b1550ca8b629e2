/*
 * Developer switches whose values live in one Switches object per running host, not in static
 * fields. Each property reads or writes through Now, which asks the current Runtime for that
 * object, so a host must be running before a switch is touched. EBUG_INFO only reports the
 * switches and changes none.
 */
namespace Euchre.Game.Debugging;

/// <summary>Switches for trying the match out. All are off unless a developer or a test sets them.</summary>
public static class D
{
    public static int EBUG_PRESET_DEALER { get => Now.PresetDealer; set => Now.PresetDealer = value; }

    public static bool EBUG_NO_BID { get => Now.NoBid; set => Now.NoBid = value; }

    public static bool EBUG_NO_1ST_BID { get => Now.NoFirstBid; set => Now.NoFirstBid = value; }

    public static bool EBUG_NO_2ND_BID { get => Now.NoSecondBid; set => Now.NoSecondBid = value; }

    public static bool EBUG_AUTO_PLAY { get => Now.AutoPlay; set => Now.AutoPlay = value; }

    public static bool EBUG_1_SCORE_TO_END { get => Now.OnePointGame; set => Now.OnePointGame = value; }

    internal static Switches Now => Runtime.Current.Local<Switches>();

    /// <summary>Logs a warning for each switch that is on.</summary>
    public static void EBUG_INFO()
    {
        (bool IsOn, string Text)[] switches =
        [
            (EBUG_PRESET_DEALER != -1, $"preset dealer {EBUG_PRESET_DEALER}"),
            (EBUG_NO_BID, "no bid"),
            (EBUG_NO_1ST_BID, "no 1st bid"),
            (EBUG_NO_2ND_BID, "no 2nd bid"),
            (EBUG_AUTO_PLAY, "auto play"),
            (EBUG_1_SCORE_TO_END, "only need 1 score to end game"),
        ];
        // Switches that are off produce no line, so with all of them off nothing is logged.
        foreach (var (_, text) in switches.Where(entry => entry.IsOn))
        {
            Log.Warning($"[D] EBUG_INFO: Debug: {text}.");
        }
    }

    /// <summary>The values of the running host.</summary>
    internal sealed class Switches
    {
        /// <summary>
        /// -1 stands for no preset, because 0 is a value that EBUG_INFO would report, as "preset
        /// dealer 0".
        /// </summary>
        public int PresetDealer = -1;
        public bool NoBid;
        public bool NoFirstBid;
        public bool NoSecondBid;
        public bool AutoPlay;
        public bool OnePointGame;
        public bool TestMode;
    }
}
