/*
 * Runs the command line with a callback in place of the real game and checks the exit code, the
 * error text and the options that arrive. Launch records the options only after it has claimed the
 * data folder, so a launched value of null means that the launch was refused or not wanted.
 * AssertRefused builds on it for the cases that must fail.
 */
using Euchre.Desktop;
using Euchre.Desktop.Devices;

namespace Euchre.Tests.Desktop;

/// <summary>What a launch makes of its options, its data folder and its locale.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter errors = new();
    private LaunchOptions? launched;

    [Fact]
    public void TheOptionsReachTheLaunchAndHelpLaunchesNothing()
    {
        // The tuple is evaluated from left to right, so launched is read after the launch.
        Assert.Equal((0, null), (Launch("--help"), launched));
        Assert.Equal(0, Launch("--data-dir", folder["new"], "--size", "720x1600", "--seed", "-5", "--debug"));
        Assert.Equal(
            new() { DataFolder = folder["new"], Screen = new(720, 1600), Seed = -5, IsDebug = true }, launched);
    }

    /// <summary>
    /// The last two rows give an empty folder name, which the split leaves after the space, and
    /// another option where the folder should be.
    /// </summary>
    [Theory]
    [InlineData("--nonsense")]
    [InlineData("--size")]
    [InlineData("--size 10x10")]
    [InlineData("--seed many")]
    [InlineData("--data-dir ")]
    [InlineData("--data-dir --debug")]
    public void AWrongOptionIsRefused(string line) => AssertRefused("", line.Split(' '));

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefused()
    {
        File.WriteAllText(folder["file"], "");
        AssertRefused("cannot be written", "--data-dir", folder["file/below"]);
    }

    [Fact]
    public void AFolderServesOneCopyAtATime()
    {
        using (new DataFolderLock(folder.Path))
        {
            AssertRefused("already running", "--data-dir", folder.Path);
        }

        Assert.Equal(0, Launch("--data-dir", folder.Path));
    }

    [Fact]
    public void ASaveFileThatCannotBeReadIsRefusedAndLeftAsItIs()
    {
        File.WriteAllText(folder["Settings.es3"], """{"PlayerName": "Ann"}""");
        var disk = new FaultyDisk { CannotRead = name => name == "Settings.es3" };

        // Opens a real runtime, which the callback in Launch does not, because the save files are
        // read there.
        Assert.NotEqual(0, CommandLine.Run(["--data-dir", folder.Path], TextWriter.Null, errors, options =>
        {
            using var runtime = Launcher.Open(new HeadlessHost(options.DataFolder) { SaveDisk = disk });
        }));
        Assert.Equal($"The save file {folder["Settings.es3"]} cannot be read.", errors.ToString().TrimEnd());
        // The refused launch must leave no log, lock or other new file behind.
        Assert.Equal(["Settings.es3"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// A locale of C or POSIX names no language and is passed over: in the second row C.UTF-8 is
    /// skipped and pt-BR gives pt before de_DE is reached.
    /// </summary>
    [Theory]
    [InlineData("de", null, "", "de_DE.UTF-8")]
    [InlineData("pt", "C.UTF-8", "pt-BR", "de_DE")]
    [InlineData(null, "POSIX", null, "C")]
    public void TheFirstLocaleThatNamesALanguageCounts(string? expected, string? all, string? messages, string lang) =>
        Assert.Equal(expected, SystemLanguage.FromLocales([all, messages, lang]));

    public void Dispose() => folder.Dispose();

    private int Launch(params string[] args) => CommandLine.Run(args, TextWriter.Null, errors, options =>
    {
        Assert.StartsWith(folder.Path, options.DataFolder);
        using var claim = new DataFolderLock(options.DataFolder);
        launched = options;
    });

    private void AssertRefused(string reason, params string[] args)
    {
        Assert.NotEqual(0, Launch(args));
        Assert.Null(launched);
        // The dot does not match a line feed, so the errors have to be one single line that ends
        // in a full stop.
        Assert.Matches($@"^.*{reason}.*\.\r?\n\z", errors.ToString());
    }
}
