namespace Euchre.Engine.Rendering;

/// <summary>What a picture has done since the last frame, which decides how much care its pixels are worth.</summary>
internal enum Motion
{
    None,
    Moving,
    Resizing,
}
