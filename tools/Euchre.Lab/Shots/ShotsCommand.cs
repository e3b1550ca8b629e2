/*
 * Finds the shot sets by reflection and runs them in parallel, each with a Studio of its own but
 * with the same folder and device options. Since they write into one folder, picture names must
 * differ between sets. The problems of all sets are gathered and sorted, and the exit code is 1 if
 * there are any.
 */
using System.CommandLine;
using Euchre.Desktop;

namespace Euchre.Lab.Shots;

/// <summary>The verb that photographs every screen.</summary>
internal sealed class ShotsCommand : Command
{
    public ShotsCommand()
        : base("shots", "Writes a PNG of every screen, and fails on whatever is missing or spills.")
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }
            .AcceptOnlyFromAmong([.. LanguageEnumUtil.ByCode.Keys]);
        var size = new SizeOption();
        var only = new Option<string>("--only") { Description = "Runs only the sets whose name contains this." };
        Add(folder);
        Add(language);
        Add(size);
        Add(only);
        SetAction(parsed => Run(
            Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName,
            new DriverOptions
            {
                Language = parsed.GetRequiredValue(language),
                Screen = parsed.GetValue(size) ?? ScreenInfo.Default,
            },
            parsed.GetValue(only) ?? ""));
    }

    private static int Run(string folder, DriverOptions device, string only)
    {
        // A new set needs no registration, but it must be a class with a parameterless
        // constructor. Case is ignored in the name, so "goal" picks GoalShots. Order makes the
        // report independent of which set finishes first.
        var problems = typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .AsParallel()
            .SelectMany(type => Take((IShotSet)Activator.CreateInstance(type)!, new Studio(folder, device)))
            .Order()
            .ToList();
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"shots={Directory.GetFiles(folder, "*.png").Length} problems={problems.Count}");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// An exception ends its own set and becomes one of its problems, while the other sets go on.
    /// The list is returned after the using block because disposing the studio adds the faults
    /// noted since the last picture.
    /// </summary>
    private static List<string> Take(IShotSet set, Studio studio)
    {
        using (studio)
        {
            try
            {
                set.Take(studio);
            }
            catch (Exception exception)
            {
                studio.Problems.Add($"{set.GetType().Name}: {exception}");
            }
        }

        return studio.Problems;
    }
}
