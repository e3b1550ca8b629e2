/*
 * Plays pointer, wheel and key input into a sandbox scene whose origin is its centre. Buttons from
 * NewButton add their name to clicks when they act, so that list tells which control was reached.
 * Swipe presses at one point, moves to another, lets a frame pass and releases there; with two
 * equal points it is a click.
 */
using System.Numerics;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;

namespace Euchre.Tests.Engine;

/// <summary>Which node gets a click, a drag, the wheel and the back key.</summary>
public sealed class InputTests : Sandbox
{
    private readonly List<string> clicks = [];

    private Input Input => Runtime.Input;

    /// <summary>
    /// Each change is made to the group around the front button, and the click lands at (80, 0).
    /// The front button reaches 100 to either side, but only 20 once it is turned by 90 degrees,
    /// and the clip of 20 leaves 10, so both of those miss. An empty result means that a group that
    /// is not interactable still keeps the click from the back button.
    /// </summary>
    public static TheoryData<string, Action<Node>, string> Covers => new()
    {
        { "plain", _ => { }, "front" },
        { "transparent", group => group.Alpha = 0, "front" },
        { "not interactable", group => group.Interactable = false, "" },
        { "inactive", group => group.Active = false, "back" },
        { "at scale zero", group => group.Scale = 0, "back" },
        { "ignoring the pointer", group => group.IgnoresPointer = true, "back" },
        { "clipped", group => group.Sized(20).Clipped(), "back" },
        { "turned away", group => group.Angle = 90, "back" },
        { "mirrored", group => group.Rotation = new(0, 180, 0), "front" },
        { "sent to the back", group => group.SiblingIndex = 0, "back" },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void AClickGoesToTheFrontMostControl(string state, Action<Node> change, string expected)
    {
        var group = new Node { NewButton("front").Sized(200, 40) }.Named(state);
        Runtime.Scene.With(NewButton("back").Sized(400), group);
        change(group);

        Swipe(new(80, 0), new(80, 0));

        Assert.Equal(expected, string.Concat(clicks));
    }

    [Fact]
    public void AButtonActsOnlyIfThePointerComesUpOnItWhileItStillAcceptsInput()
    {
        var button = NewButton("button").Sized(100);
        Runtime.Scene.Add(button);
        // The button reaches 50 to either side. One swipe starts on it and ends outside, the next
        // does the reverse, and neither may count.
        Swipe(Vector2.Zero, new(200, 0));
        Swipe(new(200, 0), Vector2.Zero);

        Input.PointerDown(Vector2.Zero);
        Assert.True(button.IsPressed);
        button.Interactable = false;
        Input.PointerUp(Vector2.Zero);

        Assert.False(button.IsPressed);
        Assert.Empty(clicks);
    }

    [Fact]
    public void ASmallSlipInAListIsAClickAndALargerOneADragThatGlidesOn()
    {
        var list = NewList();
        Swipe(Vector2.Zero, new(0, 10));
        // A slip of 10 leaves the offset at 0 and still clicks the row, whereas the 60 below moves
        // the list by all 60 and adds no click.
        Assert.Equal((1, 0), (clicks.Count, list.Offset));

        Swipe(Vector2.Zero, new(0, 60));
        Assert.Equal((1, 60), (clicks.Count, list.Offset));

        Run(3);
        // The glide must carry the list from 60 to at least 100 and then stop fully, not creep on.
        Assert.InRange(list.Offset, 100, list.MaxOffset);
        Assert.Equal(0, list.Velocity);
    }

    [Fact]
    public void AListSpringsBackFromBeyondItsStartAndTheWheelStopsAtItsEnd()
    {
        var list = NewList();
        Swipe(Vector2.Zero, new(0, -100));
        Assert.True(list.Offset < 0);
        Run(1);
        Assert.Equal(0, list.Offset);

        Input.Wheel(Vector2.Zero, notches: -50);
        Run(1);
        // The end is the row's 2000 less the view's 400.
        Assert.Equal(1600, list.Offset);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(-150)]
    public void ASliderGoesWhereAClickOrADragEnds(float fromX)
    {
        var slider = new Slider("Images/UI/bar_track", "Images/UI/bar_gold", "Images/UI/knob").Sized(400, 40);
        var reported = 0f;
        slider.Dragged += value => reported = value;
        Runtime.Scene.Add(slider);

        Swipe(new(fromX, 0), new(100, 0));

        // The slider spans -200..200, so x = 100 gives (100 + 200) / 400 = 0.75, wherever the
        // press began.
        Assert.Equal((0.75f, 0.75f), (slider.Value, reported));
    }

    [Fact]
    public void TheBackKeyLastsOneFrameAndAVisibleOverlayTakesItFirst()
    {
        var sheet = new Sheet();
        Runtime.Scene.Overlay.Add(sheet);
        // The sheet hides itself on this key, which uses the key up. The second press finds the
        // sheet inactive and reaches the game.
        Input.KeyUp(Key.Escape);
        Assert.Equal((false, false), (sheet.Active, Input.WasBackKeyReleased));

        Input.KeyUp(Key.Escape);
        Assert.True(Input.WasBackKeyReleased);
        Step();
        Assert.False(Input.WasBackKeyReleased);
    }

    private Button NewButton(string name) => new Button().Set(button => button.Clicked += () => clicks.Add(name));

    private ScrollView NewList()
    {
        var list = new ScrollView(new Column { NewButton("row").Sized(0, 2000) }).Sized(400);
        Runtime.Scene.Add(list);
        // A frame must pass for the column to take its height before a test scrolls it.
        Step();
        return list;
    }

    private void Swipe(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        Input.PointerMove(to);
        Step();
        Input.PointerUp(to);
    }

    private sealed class Sheet : Node, IBackKeyHandler
    {
        public void OnBackKey() => Active = false;
    }
}
