namespace Euchre.Game.Foundation;

/// <summary>The screen in canvas units: 1080 by 1920, extended along one axis.</summary>
public static class CanvasSize
{
    public static float Width => Device.Screen.CanvasSize.X;

    public static float Height => Device.Screen.CanvasSize.Y;

    /// <summary>The widest that a page's content grows. A wider screen keeps it in its middle.</summary>
    public const float ColumnWidth = 1160;

    /// <summary>What a wide screen leaves on either side of a column of the widest width.</summary>
    public static float ColumnSide => Math.Max(Width - ColumnWidth, 0) / 2;

    /// <summary>The room that a tall screen has above, and again below, the reference height.</summary>
    public static float Margin => Math.Max((Height - ScreenInfo.ReferenceHeight) / 2, 0);
}
