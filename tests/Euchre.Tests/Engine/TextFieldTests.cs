/*
 * Drives a text field with simulated pointer, key and typing input, then checks the text it shows
 * and the results it reports. xUnit builds a new instance for each case, so each one starts from
 * the constructor's click on a field holding "Ann", with the caret at the end. Results gather in a
 * list, so an ending reported twice would fail as surely as a missing one.
 */
using System.Numerics;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;

namespace Euchre.Tests.Engine;

/// <summary>Typing into a field that has been clicked.</summary>
public sealed class TextFieldTests : Sandbox
{
    private readonly TextField nameField;
    private readonly List<string> results = [];

    public TextFieldTests()
    {
        Runtime.Scene.Add(nameField = new TextField(40) { Value = "Ann" }.Sized(400, 80));
        nameField.EditingEnded += results.Add;
        Input.PointerDown(Vector2.Zero);
        Input.PointerUp(Vector2.Zero);
    }

    private Input Input => Runtime.Input;

    /// <summary>
    /// In the third case Left steps over the e with its accent, and Backspace then removes the
    /// whole emoji. In the last, the emoji no longer fits after the t, and the u behind it is
    /// dropped too.
    /// </summary>
    [Theory]
    [InlineData("Home Jo Delete a End e", "Joanne")]
    [InlineData("Home Backspace Left End Delete Right !", "Ann!")]
    [InlineData("😀 e\u0301 Left Backspace", "Anne\u0301")]
    [InlineData("\ta\n", "Anna")]
    [InlineData("abcdefghijklmnopqrs t😀u", "Annabcdefghijklmnopqrst")]
    public void KeysEditWholeCharactersUpToTheLimit(string strokes, string expected)
    {
        foreach (var stroke in strokes.Split(' '))
        {
            // Parsing is case-sensitive, so "End" is pressed as a key while "e" is typed.
            if (Enum.TryParse<Key>(stroke, out var key))
            {
                Input.KeyDown(key);
            }
            else
            {
                Input.Type(stroke);
            }
        }

        Input.KeyDown(Key.Enter);
        Input.Type("late");

        Assert.Equal([expected], results);
        Assert.Equal(expected, nameField.Content);
    }

    [Fact]
    public void ACompositionShowsButCountsOnlyOnceCommitted()
    {
        Input.Compose("さ");
        Input.KeyDown(Key.Backspace);
        Assert.Equal(("Ann", "Annさ"), (nameField.Value, nameField.Content));

        // Typed text replaces the open composition, while a press outside the field commits it.
        Input.Type("札");
        Input.Compose("한");
        Input.PointerDown(new(0, 500));
        Assert.Equal(["Ann札한"], results);
    }

    [Fact]
    public void TheBackKeyEndsEditingAndNothingElse()
    {
        Input.KeyUp(Key.Escape);
        Assert.Equal(["Ann"], results);
        Assert.False(Input.WasBackKeyReleased);
    }

    [Fact]
    public void AFieldThatIsHiddenLetsGoOfTheKeyboard()
    {
        nameField.Scale = 0;
        // The field needs a frame to let go before the key arrives; otherwise it would take Escape
        // for itself.
        Step();
        Input.KeyUp(Key.Escape);
        Assert.Equal(["Ann"], results);
        Assert.True(Input.WasBackKeyReleased);
    }
}
