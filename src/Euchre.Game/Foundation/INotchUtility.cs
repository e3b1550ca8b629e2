namespace Euchre.Game.Foundation;

/// <summary>Measures the notch of a phone whose system is too old to report it. A desktop provides none.</summary>
public interface INotchUtility
{
    /// <summary>The system's description of itself, such as "Android OS 8.1.0 / API-27".</summary>
    string OperatingSystem { get; }

    bool IsPortraitUpsideDown { get; }

    bool HasNotchInHuawei();

    /// <summary>The notch's width and height in pixels.</summary>
    int[] GetHuaweiNotchSize();
}
