namespace Euchre.Engine.Rendering;

/// <summary>The two weights of the packaged typeface.</summary>
public enum FontWeight
{
    Bold,
    Black,
}
