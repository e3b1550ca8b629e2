namespace Euchre.Game.Foundation;

/// <summary>The screen in canvas units: 1080 by 1920, extended along one axis.</summary>
public static class CanvasSize
{
    public static float Width => Device.Screen.CanvasSize.X;

    public static float Height => Device.Screen.CanvasSize.Y;

    /// <summary>The room that a tall screen has above, and again below, the reference height.</summary>
    public static float Margin => Math.Max((Height - ScreenInfo.ReferenceHeight) / 2, 0);
}
