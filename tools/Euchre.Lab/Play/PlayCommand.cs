using System.CommandLine;

namespace Euchre.Lab.Play;

/// <summary>The verb that plays whole games.</summary>
internal sealed class PlayCommand : Command
{
    public PlayCommand()
        : base("play", "Plays whole games by taps, and fails on a stall or an error.")
    {
        var games = new Option<int>("--games") { DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var folder = new Option<string>("--data-dir") { Description = "Goes on from what is saved here." };
        var trace = new Option<string>("--trace") { Description = "Writes one JSON line for each finished deal." };
        var monkey = new Option<bool>("--monkey") { Description = "Mixes in random input, resets and restarts." };
        Array.ForEach<Option>([games, seed, folder, trace, monkey], Add);
        SetAction(parsed =>
        {
            using var traceFile = parsed.GetValue(trace) is { } path ? new StreamWriter(path) { AutoFlush = true } : null;
            using var session = new Session(parsed.GetValue(seed), parsed.GetValue(folder), traceFile);
            session.Play(parsed.GetValue(games), parsed.GetValue(monkey));
            foreach (var finding in session.Stalls.Concat(session.Errors))
            {
                Console.Error.WriteLine(finding);
            }

            Console.WriteLine(session.Footprint);
            Console.WriteLine(
                $"games={session.Games} rounds={session.Rounds} stalls={session.Stalls.Count} errors={session.Errors.Count}");
            return session.Stalls.Count + session.Errors.Count == 0 ? 0 : 1;
        });
    }
}
