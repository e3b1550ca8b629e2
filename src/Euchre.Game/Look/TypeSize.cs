namespace Euchre.Game.Look;

/// <summary>The font sizes, in canvas units.</summary>
public static class TypeSize
{
    public const float Small = 34;
    public const float Body = 38;
    public const float Button = 44;
    public const float Heading = 46;
    public const float Title = 54;
    public const float Display = 76;
}
