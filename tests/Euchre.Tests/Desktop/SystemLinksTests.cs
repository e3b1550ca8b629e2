using Euchre.Desktop.Devices;

namespace Euchre.Tests.Desktop;

public sealed class SystemLinksTests
{
    [Theory]
    [InlineData("true", "https://example.org/", true)]
    [InlineData("false", "https://example.org/", false)]
    [InlineData("no-such-opener", "https://example.org/", false)]

    // An opener that goes on running has found a program for the link.
    [InlineData("sleep", "5", true)]
    public void AnOpenerThatIsMissingOrSoonFailsIsAFailure(string opener, string url, bool isOpened) =>
        Assert.Equal(isOpened, SystemLinks.Run(opener, url, TimeSpan.FromSeconds(0.5)));
}
