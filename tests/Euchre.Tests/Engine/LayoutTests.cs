/*
 * Builds small trees of nodes and compares the places of their corners on screen with numbers
 * worked out by hand. Y grows upwards, and the scene's origin is its centre. Anchored nodes can be
 * checked at once, while the children of stacks and grids are placed during a frame, so those
 * tests call Step first.
 */
using System.Numerics;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;

namespace Euchre.Tests.Engine;

/// <summary>Where nodes end up on screen.</summary>
public sealed class LayoutTests : Sandbox
{
    [Fact]
    public void AnchorsAndPivotsPlaceANodeAndFollowItsParent()
    {
        var pinned = new Node().Sized(40, 20).Pinned(Anchor.TopRight, -5, -5);
        var stretched = new Node().Pivoted(Anchor.TopLeft).Stretched(left: 1, top: 2, right: 3, bottom: 4);
        var band = new Node().Band(Anchor.Bottom, height: 30, y: 10, margin: 20);
        // This offset puts the parent's lower left corner on the origin, so the numbers below are
        // also distances within the parent.
        var parent = new Node { pinned, stretched, band }.Sized(200, 100).Pinned(Anchor.BottomLeft, 540, 960);
        Runtime.Scene.Add(parent);
        // Resized after its children were placed, so they must follow: the pinned node's right
        // edge is now 400 - 5 = 395 and its top 200 - 5 = 195.
        parent.Size = new(400, 200);

        AssertCovers(pinned, 355, 175, 395, 195);
        AssertCovers(stretched, 1, 4, 397, 198);
        AssertCovers(band, 20, 10, 380, 40);
    }

    [Fact]
    public void ReparentingKeepsThePlaceOnScreenAndComesToTheFront()
    {
        var card = new Node().Sized(140, 196).At(30, 40).Turned(15).Scaled(1.5f);
        var pile = new Node { new Node() }.Sized(300).Pinned(Anchor.Top, 10, -50).Turned(-90).Scaled(0.5f);
        Runtime.Scene.With(new Node { card }.At(-200, 100).Turned(30).Scaled(2), pile);
        // Taken before the move, for the new parent has another place, turn and scale, all of
        // which the card must make up for.
        var (low, high) = (card.ToWorld(card.Rect.Min), card.ToWorld(card.Rect.Max));

        card.Reparent(pile);

        AssertCovers(card, low.X, low.Y, high.X, high.Y);
        Assert.Same(card, pile.Children[^1]);
    }

    [Fact]
    public void ACardTurnedAboutYNarrowsAndThenMirrors()
    {
        var card = new Node { Rotation = new(0, 60, 0) }.Sized(100, 200);
        // The cosine of 60 degrees is 0.5, so the width of 100 shows as 50. At 180 degrees the
        // lower corner lies on the right, hence left 50 and right -50.
        AssertCovers(card, -25, -100, 25, 100);
        card.Rotation = new(0, 180, 0);
        AssertCovers(card, 50, -100, -50, 100);
    }

    [Fact]
    public void NestedStacksAreInPlaceAfterOneFrameAndSkipInactiveChildren()
    {
        var (left, right, below) = (new Node().Sized(40, 10), new Node().Sized(60, 0), new Node().Sized(50, 20));
        var row = new Row(spacing: 10) { left, new Node { Active = false }.Sized(500), right }.Sized(0, 30);
        var column = new Column(spacing: 5) { Padding = new(8, 4) }.Sized(200, 0).Pivoted(Anchor.Top);
        Runtime.Scene.Add(column.With(row, below.Pivoted(Anchor.TopRight)));
        Step();

        // The height is 4 + 30 + 5 + 20 + 4 = 63. The row fills the width less the padding, 184,
        // and centres 40 + 10 + 60 = 110 in it, with neither width nor gap for the inactive child.
        AssertCovers(column, -100, -63, 100, 0);
        AssertCovers(row, -92, -34, 92, -4);
        AssertCovers(left, -55, -24, -15, -14);
        AssertCovers(right, -5, -34, 55, -4);
        AssertCovers(below, -25, -59, 25, -39);
    }

    [Fact]
    public void AGridFillsRowByRowAndIsAsTallAsItsRows()
    {
        var grid = new Grid(columns: 2, cell: new(100, 50), padding: 10).Pivoted(Anchor.Top);
        Runtime.Scene.Add(grid.With(new Node().Sized(20), new Node().Sized(20), new Node().Sized(20)));
        Step();

        // Three children in two columns make two rows: 10 + 50 + 50 + 10 = 120. Each child sits in
        // the middle of its cell.
        Assert.Equal(120, grid.Height);
        AssertCovers(grid.Children[1], 40, -45, 60, -25);
        AssertCovers(grid.Children[2], -60, -95, -40, -75);
    }

    private static void AssertCovers(Node node, float left, float bottom, float right, float top)
    {
        var (low, high) = (node.ToWorld(node.Rect.Min), node.ToWorld(node.Rect.Max));
        var actual = new Vector4(low.X, low.Y, high.X, high.Y);
        Assert.True(Vector4.Distance(actual, new(left, bottom, right, top)) < 0.01f, $"It covers {actual}.");
    }
}
