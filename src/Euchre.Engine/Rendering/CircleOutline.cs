namespace Euchre.Engine.Rendering;

/// <summary>Outlines a picture of any shape by drawing copies of it, in rings, behind it.</summary>
public sealed class CircleOutline(Color color, Vector2 distance)
{
    private Vector2[]? offsets;

    public Color Color { get; set; } = color;

    /// <summary>How far the outermost ring lies from the picture.</summary>
    public Vector2 Distance { get; set => (field, offsets, Version) = (value, null, Version + 1); } = distance;

    public int CircleCount { get; set => (field, offsets, Version) = (Math.Max(value, 1), null, Version + 1); } = 2;

    /// <summary>The copies in the innermost ring.</summary>
    public int FirstSample { get; set => (field, offsets, Version) = (Math.Max(value, 2), null, Version + 1); } = 4;

    /// <summary>How many more copies each further ring has.</summary>
    public int SampleIncrement { get; set => (field, offsets, Version) = (Math.Max(value, 1), null, Version + 1); } = 1;

    /// <summary>Counts the changes of its shape, so that what it outlines is drawn again.</summary>
    internal int Version { get; private set; }

    public ReadOnlySpan<Vector2> Offsets => offsets ??= [.. Enumerable.Range(1, CircleCount).SelectMany(Ring)];

    private IEnumerable<Vector2> Ring(int ring)
    {
        var copies = FirstSample + (ring - 1) * SampleIncrement;
        var step = MathF.Tau / copies;
        return Enumerable.Range(0, copies)
            .Select(copy => MathF.SinCos((ring % 2 / 2f + copy) * step))
            .Select(angle => new Vector2(angle.Cos, angle.Sin) * Distance * ring / CircleCount);
    }
}
