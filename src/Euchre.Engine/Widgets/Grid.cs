using Euchre.Engine.Scene;

namespace Euchre.Engine.Widgets;

/// <summary>Centres each active child in a cell of its own, row by row, and is as tall as its rows.</summary>
public class Grid(int columns, Vector2 cell, float padding = 0) : Node
{
    protected internal override void Arrange(bool hiddenToo)
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true } child)
            {
                var (row, column) = Math.DivRem(count++, columns);
                child.AnchorMin = child.AnchorMax = Anchor.Top;
                child.Position = new Vector2(column - (columns - 1) / 2f, -row - 0.5f) * cell - Vector2.UnitY * padding;
                child.Arrange(hiddenToo);
            }
        }

        Height = (count + columns - 1) / columns * cell.Y + 2 * padding;
    }
}
