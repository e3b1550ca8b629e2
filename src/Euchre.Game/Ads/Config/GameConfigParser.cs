/*
 * Extracts identifiers from a loosely written Markdown document and leaves null where one is
 * missing, without reporting it. Parse reads the header lines and tick boxes from the whole text;
 * for the rest, CodeOf cuts out a section's fenced lines and a Read method interprets them. Each
 * fenced line travels with its successor, because a name and its id may stand on one line or on
 * two. The text must not be null.
 */
using System.Text.RegularExpressions;

namespace Euchre.Game.Ads.Config;

/// <summary>Reads a project's identifiers from its Markdown document.</summary>
public static class GameConfigParser
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
    private const string Heading = "## ";

    // In the order of the records' members. A line belongs to the first unit that it names.
    private static readonly string[] NetworkUnits =
    [
        "bannerad|banner_0", "interad|inter_0", "openad|open_0", "rewardad|reward_0",
        "banner_max_bidding", "inter_max_bidding", "open_max_bidding", "reward_max_bidding",
    ];

    /// <summary>
    /// Reward stands before open here, the reverse of NetworkUnits. ReadMax passes the values on by
    /// position, so reordering would swap the ids.
    /// </summary>
    private static readonly string[] MediationUnits = ["banner", "inter", "reward", "open"];

    public static GameConfig Parse(string configText)
    {
        // Dropping blank lines and indentation lets a value be found below its name despite a gap,
        // and lets headings and headers be matched at the start of a line.
        var lines = configText.Split(
            ['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return new GameConfig
        {
            BundleId = Header("+ bundleid:"),
            AppId = Header("+ appid:"),
            PackageId = Header("+ package id:"),
            Orientation = new(IsTicked("landscape"), IsTicked("portrait")),
            Admob = ReadAdmob(CodeOf(lines, "Admob")),
            Max = ReadMax(CodeOf(lines, "Max")),
            Adjust = ReadAdjust(CodeOf(lines, "Adjust")),
        };

        // Only the first line with this start counts: if its value is empty the result is null,
        // even if a later one has a value.
        string? Header(string start) => AfterColon(Array.Find(lines, line => line.StartsWith(start, AnyCase)));

        // Matches "- [x] Landscape" or "[ X ] landscape", with the word after the box on the same
        // line. Both orientations may be ticked.
        bool IsTicked(string word) => lines.Any(line => Match(line, $@"\[\s*x\s*\].*{word}").Success);
    }

    /// <summary>The fenced lines of the named section, each with the one that follows it.</summary>
    private static List<(string Line, string Next)> CodeOf(string[] lines, string section)
    {
        // The heading needs a space after two signs, so "### Units" does not end a section. An
        // absent section gives an empty list, and its record then has no values.
        var body = lines
            .SkipWhile(line => !(line.StartsWith(Heading) && line.Contains(section, AnyCase)))
            .Skip(1)
            .TakeWhile(line => !line.StartsWith(Heading));
        var code = new List<string>();
        var isInside = false;
        foreach (var line in body)
        {
            if (line.Contains("```"))
            {
                // A fence line switches the state and is not itself kept. Several blocks in a
                // section run together into one list.
                isInside = !isInside;
            }
            else if (isInside)
            {
                code.Add(line);
            }
        }

        // Lines a, b, c become (a, b), (b, c), (c, ""), so the last line has an empty successor,
        // not a missing one.
        return [.. code.Zip(code.Skip(1).Append(""))];
    }

    private static AdmobConfig ReadAdmob(List<(string Line, string Next)> code)
    {
        // App ids have a tilde where unit ids have a slash. They carry no name, so order decides:
        // the first is ours, the second is the mediation network's.
        var apps = code.SelectMany(entry => Regex.Matches(entry.Line, @"ca-app-pub-\d+~\d+")).ToList();
        var units = new string?[NetworkUnits.Length];
        foreach (var (line, next) in code)
        {
            if (Regex.Match(next, @"ca-app-pub-\d+/\d+") is { Success: true } id)
            {
                Assign(units, NetworkUnits, line, id.Value);
            }
        }

        return new AdmobConfig(
            apps.ElementAtOrDefault(0)?.Value, units[0], units[1], units[2], units[3],
            apps.ElementAtOrDefault(1)?.Value, units[4], units[5], units[6], units[7]);
    }

    private static MaxConfig ReadMax(List<(string Line, string Next)> code)
    {
        var units = new string?[MediationUnits.Length];
        foreach (var (line, next) in code)
        {
            if (line.Split(':', 2, StringSplitOptions.TrimEntries) is [var key, var value])
            {
                // A value after a colon is taken unchecked; only an id on the line below has to
                // fit the pattern.
                Assign(units, MediationUnits, key, value);
            }
            else if (Regex.IsMatch(next, "^[a-f0-9]{16}$"))
            {
                // The id must be exactly 16 lower-case hex digits, since this test, unlike Match,
                // respects case.
                Assign(units, MediationUnits, line, next);
            }
        }

        return new MaxConfig(units[0], units[1], units[2], units[3]);
    }

    private static AdjustConfig ReadAdjust(List<(string Line, string Next)> code)
    {
        var config = new AdjustConfig();
        foreach (var (line, next) in code)
        {
            if (line.Contains("appid", AnyCase) && (line.Contains(':') || next.Length > 0))
            {
                config = config with { AppId = line.Contains(':') ? AfterColon(line) : next };
            }

            // "WINCOUNT5: abc", "WINCOUNT5/abc" and "WINCOUNT5 abc" all give 5 and abc. Without a
            // token on the line, group 2 fails and the line below is used.
            var entry = Match(line, @"WINCOUNT(N|\d+)(?:(?:\s*[:/]\s*|\s+)(\w+))?");
            // Another WINCOUNT line below is the next entry, not this one's token; an entry left
            // without a token is skipped.
            var tokenBelow = next.Contains("WINCOUNT", AnyCase) ? "" : next;
            var token = entry.Groups[2].Success ? entry.Groups[2].Value : tokenBelow;
            if (!entry.Success || token.Length == 0)
            {
                continue;
            }

            if (entry.Groups[1].Value is "N" or "n")
            {
                // The copy shares its dictionary with the old record, so win counts gathered
                // earlier are kept.
                config = config with { TargetEventToken = token };
            }
            else if (int.TryParse(entry.Groups[1].Value, out var wins))
            {
                // A repeated count replaces the earlier token. A number too large for an int fails
                // TryParse and is passed over.
                config.WinCountEvents[wins] = token;
            }
        }

        return config;
    }

    private static void Assign(string?[] units, string[] patterns, string name, string id)
    {
        // FindIndex gives -1 for a name that fits no pattern, and the id is then ignored. If a
        // unit is named twice, the later id wins.
        if (Array.FindIndex(patterns, pattern => Match(name, pattern).Success) is >= 0 and var index)
        {
            units[index] = id;
        }
    }

    /// <summary>
    /// Splits at the first colon only, so "a: b:c" gives "b:c". A null line, a missing colon or an
    /// empty value gives null.
    /// </summary>
    private static string? AfterColon(string? line) =>
        line?.Split(':', 2, StringSplitOptions.TrimEntries) is [_, { Length: > 0 } value] ? value : null;

    /// <summary>
    /// The return type is written in full because this method's own name hides the type's.
    /// </summary>
    private static System.Text.RegularExpressions.Match Match(string line, string pattern) =>
        Regex.Match(line, pattern, RegexOptions.IgnoreCase);
}
