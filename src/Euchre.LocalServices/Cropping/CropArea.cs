namespace Euchre.LocalServices.Cropping;

/// <summary>A photograph behind a fixed frame. It is dragged and zoomed, and always fills the frame.</summary>
public sealed class CropArea : Node, IDraggable, IWheelable
{
    private const float MaxMagnification = 5;
    private const float ZoomPerNotch = 0.06f;
    private const float FrameMargin = 56;

    private readonly Vector2 shape;
    private readonly Image picture = new();
    private readonly Node frame = new();

    // The point of the photograph that lies in the middle of the frame, in its pixels.
    private Vector2 center;

    internal CropArea(Vector2 shape)
    {
        this.shape = shape;
        this.Solid().With(new Box(Color.White).With(picture.Stretched()), frame.With(Shades()).With(Lines()));
    }

    /// <summary>Raised when the wheel or a new photograph has changed the zoom, as well as when it is set.</summary>
    public event Action<float>? Zoomed;

    public Sprite? Photo
    {
        get => picture.Sprite;
        set => (picture.Sprite, center, Zoom) = (value, (value?.Size ?? default) / 2, 0);
    }

    /// <summary>From 0, where the frame holds as much as it can, to 1.</summary>
    public float Zoom
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            MoveTo(center);
            Zoomed?.Invoke(field);
        }
    }

    /// <summary>What the frame holds, in the photograph's pixels from its bottom left corner.</summary>
    public Rect Part => new(center - PartSize / 2, PartSize);

    private Vector2 PhotoSize => Photo?.Size ?? shape;

    private Vector2 PartSize => LargestIn(PhotoSize) / MathF.Pow(MaxMagnification, Zoom);

    private float UnitsPerPixel => frame.Width / PartSize.X;

    void IDraggable.OnDrag(Vector2 position, Vector2 delta) => MoveTo(center - delta / UnitsPerPixel);

    void IWheelable.OnWheel(float notches) => Zoom += notches * ZoomPerNotch;

    protected override void Arrange(bool hiddenToo)
    {
        frame.Size = LargestIn(Rect.Size - new Vector2(2 * FrameMargin));
        picture.Parent!.Size = PhotoSize * UnitsPerPixel;
        picture.Parent.Position = (PhotoSize / 2 - center) * UnitsPerPixel;
    }

    // They reach far past the area, which is clipped.
    private static Node[] Shades()
    {
        const float far = 4000;
        return
        [
            Shade(new(0, 1), new(1, 1), new(-far, 0), new(far, far)),
            Shade(new(0, 0), new(1, 0), new(-far, -far), new(far, 0)),
            Shade(new(0, 0), new(0, 1), new(-far, 0), new(0, 0)),
            Shade(new(1, 0), new(1, 1), new(0, 0), new(far, 0)),
        ];

        static Node Shade(Vector2 from, Vector2 to, Vector2 min, Vector2 max) =>
            new Box(Palette.Mask) { AnchorMin = from, AnchorMax = to, OffsetMin = min, OffsetMax = max };
    }

    /// <summary>The frame's edges in gold, and its thirds in faint white.</summary>
    private static Node[] Lines() =>
    [
        .. from third in new[] { 1, 2, 0, 3 }
           from isUpright in new[] { true, false }
           let isEdge = third % 3 == 0
           select new Box(isEdge ? Palette.Gold : Color.White.WithAlpha(0.4f))
           {
               AnchorMin = isUpright ? new(third / 3f, 0) : new(0, third / 3f),
               AnchorMax = isUpright ? new(third / 3f, 1) : new(1, third / 3f),
               Size = new(isEdge ? 8 : 2),
           },
    ];

    private Vector2 LargestIn(Vector2 room) => shape * Math.Min(room.X / shape.X, room.Y / shape.Y);

    private void MoveTo(Vector2 point) => center = Vector2.Clamp(point, PartSize / 2, PhotoSize - PartSize / 2);
}
