namespace Euchre.Engine.Scene;

// Canvas units, y upward. World coordinates have their origin at the centre of the screen.
public partial class Node
{
    /// <summary>The anchors' lower left corner, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that it is placed by, turned about and scaled about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = new(value, Y); }

    public float Y { get => Position.Y; set => Position = new(X, value); }

    /// <summary>What it measures beyond the span of its anchors: simply its size where the anchors meet.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The real width, also under stretched anchors.</summary>
    public float Width { get => Rect.Width; set => Size = Size with { X = value - AnchorSpan.X }; }

    public float Height { get => Rect.Height; set => Size = Size with { Y = value - AnchorSpan.Y }; }

    /// <summary>Its lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => Position - Size * Pivot; set => SetOffsets(value, OffsetMax); }

    public Vector2 OffsetMax { get => OffsetMin + Size; set => SetOffsets(OffsetMin, value); }

    /// <summary>Its rectangle around its own pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorSpan + Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    public Vector2 ScaleXY { get; set; } = Vector2.One;

    public float Scale { get => ScaleXY.X; set => ScaleXY = new(value); }

    /// <summary>Degrees about x, y and z, applied in the order z, x, y and seen without perspective.</summary>
    public Vector3 Rotation { get; set; }

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float Angle { get => Rotation.Z; set => Rotation = Rotation with { Z = value }; }

    /// <summary>Where the pivot is on screen. Under a parent at scale zero it cannot be set.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var inverse))
            {
                LocalPosition = Vector2.Transform(value, inverse);
            }
        }
    }

    public Vector2 WorldCenter => ToWorld(Rect.Center);

    public float WorldAngle => Angle + (Parent?.WorldAngle ?? 0);

    public Vector2 WorldScale => ScaleXY * (Parent?.WorldScale ?? Vector2.One);

    private Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(ScaleXY);
            if (Rotation != Vector3.Zero)
            {
                var radians = Vector3.DegreesToRadians(Rotation);
                var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
                matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorSpan =>
        AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Rect.Size;

    private Vector2 AnchorPoint => Parent is null
        ? Vector2.Zero
        : Parent.Rect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Lays out everything under it now, hidden or not. What is visible is laid out every frame.</summary>
    public void LayOutNow() => Arrange(hiddenToo: true);

    /// <summary>Sizes and places the children; a node that fits its content also sizes itself.</summary>
    protected internal virtual void Arrange(bool hiddenToo)
    {
        foreach (var child in children)
        {
            if (hiddenToo ? child.Active : child.IsUnfolded)
            {
                child.Arrange(hiddenToo);
            }
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }
}
