/*
 * Checks that DrawingRequest uses up a request at its first attempt, whatever the outcome. Serve
 * is called once per frame and calls the writer only while a request is open; refused access, a
 * failed write and a result of false become a warning, while any other exception passes to the
 * caller.
 */
using Euchre.Desktop.Windowing;

namespace Euchre.Tests.Desktop;

/// <summary>How a drawing of the window that fails is told and not tried again.</summary>
public sealed class DrawingRequestTests
{
    private readonly DrawingRequest request = new();
    private readonly List<string> warnings = [];
    private int writes;

    [Theory]
    [InlineData("refused", "could not be written: refused")]
    [InlineData("full", "could not be written: full")]
    [InlineData("too large", "could not be made at its size")]
    public void AFailedDrawingIsToldOnceAndTriedAgainOnlyWhenAskedAgain(string failure, string told)
    {
        Func<bool> write = () =>
        {
            writes++;
            return failure switch
            {
                "refused" => throw new UnauthorizedAccessException("refused"),
                "full" => throw new IOException("full"),
                _ => false,
            };
        };

        request.Ask();
        // Five frames serve a single request, so a failure that was retried would show as more
        // than one write.
        for (var frame = 0; frame < 5; frame++)
        {
            request.Serve(write, warnings.Add);
        }

        Assert.Equal(1, writes);
        Assert.Contains(told, Assert.Single(warnings));

        request.Ask();
        request.Serve(write, warnings.Add);
        Assert.Equal((2, 2), (writes, warnings.Count));
    }

    [Fact]
    public void AFaultInTheDrawingGoesOnButIsNotTriedAgain()
    {
        Func<bool> write = () =>
        {
            writes++;
            throw new InvalidOperationException();
        };

        request.Ask();
        Assert.Throws<InvalidOperationException>(() => request.Serve(write, warnings.Add));
        // The request was used up although the writer threw, so this call neither writes nor
        // throws.
        request.Serve(write, warnings.Add);

        Assert.Equal((1, 0), (writes, warnings.Count));
    }
}
