namespace Euchre.Engine.Widgets;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Whole, keeping its shape.</summary>
    Contain,

    /// <summary>Filling the rectangle and beyond, keeping its shape. Clip the image to cut it off.</summary>
    Cover,
}
