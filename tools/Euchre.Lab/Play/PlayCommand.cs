/*
 * Plays whole games in one Session set up from the command line, and turns the outcome into an
 * exit code: 0 only when no stall and no error was noted. The action opens the save folder and the
 * trace file first, so a bad path ends with 1 before any game starts. Run then plays in stretches,
 * closes the game and prints the totals. Findings go to standard error, footprints and totals to
 * standard output.
 */
using System.CommandLine;
using Euchre.Engine.Storage;

namespace Euchre.Lab.Play;

/// <summary>The verb that plays whole games.</summary>
internal sealed class PlayCommand : Command
{
    private const int GamesPerFootprint = 25;

    public PlayCommand()
        : base("play", "Plays whole games by taps, and fails on a stall or an error.")
    {
        var games = new Option<int>("--games") { DefaultValueFactory = _ => 1 };
        var rounds = new Option<int?>("--rounds") { Description = "Stops after so many rounds, in a game if need be." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var folder = new Option<string>("--data-dir") { Description = "Goes on from what is saved here." };
        var trace = new Option<string>("--trace") { Description = "Writes one JSON line for each finished deal." };
        var monkey = new Option<bool>("--monkey") { Description = "Mixes in random input, resets and restarts." };
        var pictures = new Option<bool>("--check-pictures")
        {
            Description = "Compares every frame drawn in part with a whole drawing.",
        };
        Array.ForEach<Option>([games, rounds, seed, folder, trace, monkey, pictures], Add);
        SetAction(parsed =>
        {
            if (!TryOpen(parsed.GetValue(folder), "keep saves in", MakeFolder, out var dataFolder)
                || !TryOpen(parsed.GetValue(trace), "write the trace to", File.CreateText, out var traceFile))
            {
                return 1;
            }

            using (traceFile)
            {
                // Each line reaches the file as it is written, so a run that dies still leaves the
                // deals finished so far.
                traceFile?.AutoFlush = true;
                try
                {
                    // Declared inside the using of the trace file, so the session is disposed
                    // while its writer is still open.
                    using var session = new Session(
                        parsed.GetValue(seed), dataFolder, traceFile, parsed.GetValue(pictures));
                    var most = (Games: parsed.GetValue(games), Rounds: parsed.GetValue(rounds) ?? int.MaxValue);
                    return Run(session, most, parsed.GetValue(monkey));
                }
                catch (UnreadableSaveException exception)
                {
                    Console.Error.WriteLine(exception.Message);
                    return 1;
                }
            }
        });
    }

    private static int Run(Session session, (int Games, int Rounds) most, bool withMonkey)
    {
        // Errors from the session's constructor came before anyone could listen to Found, so they
        // are printed here, and only later ones through the event.
        session.Errors.ForEach(Console.Error.WriteLine);
        session.Found += Console.Error.WriteLine;
        // Sixty games give stretches that end at 25, 50 and 60, and Games counts over the whole
        // session, so each goal is the stretch's last number and not its length. Zero or fewer
        // games give no stretch, but the totals are still printed.
        foreach (var stretch in Enumerable.Range(1, Math.Max(most.Games, 0)).Chunk(GamesPerFootprint))
        {
            session.PlayUntil(() => session.Games >= stretch[^1] || session.Rounds >= most.Rounds, withMonkey);
            Console.WriteLine(session.Footprint);
            if (session.Rounds >= most.Rounds)
            {
                break;
            }
        }

        // Comes before the counts are taken, so that an error noted while the game closes still
        // fails the run.
        session.Quit();
        if (session.Pictures is { } pictures)
        {
            Console.WriteLine(pictures.Summary);
            if (!pictures.IsMostlyInPart)
            {
                // Added straight to the list, which does not raise Found, so the next line has to
                // print it.
                session.Errors.Add("Too few frames were drawn in part.");
                Console.Error.WriteLine(session.Errors[^1]);
            }
        }

        var (stalls, errors) = (session.Stalls.Count, session.Errors.Count);
        Console.WriteLine($"games={session.Games} rounds={session.Rounds} stalls={stalls} errors={errors}");
        return stalls + errors == 0 ? 0 : 1;
    }

    // The game plays on when it cannot save, so a folder that takes no files has to be found out here.
    private static string MakeFolder(string path)
    {
        var probe = Path.Combine(Directory.CreateDirectory(path).FullName, "probe");
        File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        return path;
    }

    /// <summary>
    /// A null path is an option left out: it succeeds with a null result. False means that the
    /// message has been printed already; exceptions outside the filter pass through to the caller.
    /// </summary>
    private static bool TryOpen<T>(string? path, string purpose, Func<string, T> open, out T? opened) where T : class
    {
        opened = null;
        try
        {
            opened = path is null ? null : open(path);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception) || exception is ArgumentException)
        {
            Console.Error.WriteLine($"Cannot {purpose} '{path}': {exception.Message}");
            return false;
        }
    }
}
