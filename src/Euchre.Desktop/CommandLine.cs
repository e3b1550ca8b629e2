/*
 * Builds the root command, parses the arguments and calls the launch delegate with the options
 * they give. Custom parsers attach their complaints to the parse result, so Run can refuse bad
 * usage before anything launches. A LaunchException thrown during the launch becomes one line on
 * the error writer and exit code 1, while a usage error gives 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Euchre.Desktop;

/// <summary>Reads the options, and turns whatever stops a launch into a sentence and an exit code.</summary>
public static class CommandLine
{
    private const int CannotStart = 1;
    private const int WrongUsage = 2;

    public static int Run(string[] args, TextWriter output, TextWriter errors, Action<LaunchOptions> launch)
    {
        // Without a response file replacer, an argument that begins with @ is taken literally
        // rather than read as a file of arguments.
        var parsed = Describe(launch).Parse(args, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine(first.Message);
            return WrongUsage;
        }

        try
        {
            // The library's own handler would swallow a LaunchException before the catch below
            // sees it. Other exceptions pass through to the caller.
            return parsed.Invoke(new() { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException exception)
        {
            errors.WriteLine(exception.Message);
            return CannotStart;
        }
    }

    private static RootCommand Describe(Action<LaunchOptions> launch)
    {
        var defaults = new LaunchOptions();
        var folder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = $"The folder for saves and the log; {defaults.DataFolder} unless given.",
            CustomParser = ParseFolder,
        };
        var size = new SizeOption();
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Makes the shuffles and the computer's choices repeatable.",
            CustomParser = ParseSeed,
        };
        var debug = new Option<bool>("--debug")
        {
            Description = "Shows the debug panel; F12 then writes what the window ought to show to window.png in DIR.",
        };
        var command = new RootCommand("Euchre against three computer players.") { folder, size, seed, debug };
        // Runs only on invocation. Options left out come back as null or false, so folder and
        // screen fall back to the defaults and the seed stays null.
        command.SetAction(parsed => launch(new()
        {
            DataFolder = parsed.GetValue(folder) ?? defaults.DataFolder,
            Screen = parsed.GetValue(size) ?? defaults.Screen,
            Seed = parsed.GetValue(seed),
            IsDebug = parsed.GetValue(debug),
        }));
        return command;
    }

    private static string ParseFolder(ArgumentResult result)
    {
        var path = result.Tokens[0].Value;
        // Refuses a misspelt option taken as the value: "--data-dir --sede" would otherwise name a
        // folder "--sede".
        if (string.IsNullOrWhiteSpace(path) || path.StartsWith("--"))
        {
            result.AddError("The option --data-dir needs the path of a folder.");
        }

        return path;
    }

    private static int? ParseSeed(ArgumentResult result)
    {
        // Values outside the int range fail too, such as 3000000000. The 0 then returned is never
        // used, since Run stops at the error.
        if (!int.TryParse(result.Tokens[0].Value, out var seed))
        {
            result.AddError("The seed must be a whole number.");
        }

        return seed;
    }
}
