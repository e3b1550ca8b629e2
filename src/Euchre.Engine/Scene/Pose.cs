namespace Euchre.Engine.Scene;

/// <summary>How a node draws itself, and then its children: on screen, and tinted.</summary>
internal readonly record struct Pose(Matrix3x2 Own, Color OwnTint, Matrix3x2 Inner, Color InnerTint);
