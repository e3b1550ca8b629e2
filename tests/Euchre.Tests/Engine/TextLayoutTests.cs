/*
 * Measures laid-out text to check its wrapping, shrinking, tags and font lookup. Expected sizes
 * are not fixed numbers but come from WidthOf, which lays out the expected line by itself in a
 * very wide box, so the tests hold for whatever font is loaded. Boxes are then made slightly wider
 * or narrower than such a width to force one particular outcome.
 */
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;

namespace Euchre.Tests.Engine;

/// <summary>How a text wraps, shrinks and reads its tags.</summary>
public sealed class TextLayoutTests : Sandbox
{
    private const float FontSize = 40;

    /// <summary>
    /// The no-break space keeps "10 points" together, leaving "a" alone. A Japanese full stop may
    /// not open a line, so "切り札を。" breaks before を although を itself would not overflow without the
    /// stop.
    /// </summary>
    [Theory]
    [InlineData("take the trick", "take the", 2)]
    [InlineData("take the\n\ntrick", "take the", 3)]
    [InlineData("trump-card", "trump-", 2)]
    [InlineData("a 10\u00A0points", "10 points", 2)]
    [InlineData("切り札を選ぶ", "切り札を", 2)]
    [InlineData("切り札を。", "切り札", 2)]
    public void LinesBreakWhereTheLanguageAllows(string content, string longestLine, int lines)
    {
        var text = new Text(content, FontSize) { Wraps = true, LineHeight = 1 };
        // The slack of 12 holds the longest line but no further piece of text.
        text.Sized(WidthOf(longestLine) + FontSize * 0.3f, 1000);

        Assert.Equal(WidthOf(longestLine), text.ContentSize.X, 0.01f);
        Assert.Equal(lines * FontSize, text.ContentSize.Y);
    }

    /// <summary>
    /// Filling the first line would leave "trick" alone, so the break moves back to give "you take
    /// the" and "last trick". The Japanese case keeps カードゲーム whole instead of filling the room.
    /// </summary>
    [Theory]
    [InlineData("you take the last trick", "you take the last", "you take the")]
    [InlineData("私のカードゲーム", "私のカードゲー", "カードゲーム")]
    public void TwoLinesAreEvenedOutWithoutPartingAPhrase(string content, string room, string longestLine)
    {
        var text = new Text(content, FontSize) { Wraps = true }.Sized(WidthOf(room) + 1, 1000);

        Assert.Equal(WidthOf(longestLine), text.ContentSize.X, 0.01f);
    }

    /// <summary>
    /// A room of 0.81 gives a scale of 0.8, not 0.81, so the size falls in steps. At 0.3 it stops
    /// at 0.6, and the text spills.
    /// </summary>
    [Theory]
    [InlineData(0.81f, 0.8f, false)]
    [InlineData(0.61f, 0.6f, false)]
    [InlineData(0.3f, 0.6f, true)]
    public void ATextShrinksToItsBoxAndReportsOnceWhenThatIsNotEnough(float room, float scale, bool spills)
    {
        var width = WidthOf("Trumpfkarte");
        var text = new Text("Trumpfkarte", FontSize).Sized(width * room, 60);
        // The second check must not add a second fault.
        text.Check();
        text.Check();

        Assert.Equal(scale, text.ContentSize.X / width, 0.001f);
        Assert.Equal(spills ? [FaultKind.TextSpill] : [], Faults.Select(fault => fault.Kind));
    }

    [Fact]
    public void ALongWordShrinksRatherThanBreaks()
    {
        var text = new Text("Trumpfkarte", FontSize).Wrapped().Sized(WidthOf("Trumpfkarte") * 0.9f, 500);
        Assert.InRange(text.ContentSize.Y, 0, FontSize * text.LineHeight);
    }

    [Fact]
    public void TagsAreObeyedOnlyWhenAllowedAndWellFormed()
    {
        // Size 80 is twice FontSize, so the middle letter counts as two and the whole as four; the
        // colour adds no width.
        Assert.Equal(WidthOf("aaaa"), WidthOf("a<size=80>a</size><color=#FF0000>a</color>", hasTags: true), 0.01f);
        Assert.Equal(WidthOf("1 < 2 <size=big>"), WidthOf("1 < 2 <size=big>", hasTags: true));
        Assert.True(WidthOf("<size=10>a</size>") > WidthOf("size"));
    }

    [Fact]
    public void ACharacterThatNoFontHasIsReported()
    {
        new Text("Aя札한\U0010FFFD").Sized(1000).Check();
        Assert.StartsWith("U+10FFFD", Assert.Single(Faults).Message);
    }

    private static float WidthOf(string content, bool hasTags = false) =>
        new Text(content, FontSize) { HasTags = hasTags }.Sized(5000).ContentSize.X;
}
