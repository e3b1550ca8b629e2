namespace Euchre.Engine.Scene;

/// <summary>The chain that places a node while a layout is being written.</summary>
public static class Placement
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.Set(n => n.Position = new(x, y));

        /// <summary>Puts its pivot at an offset from one point of the parent.</summary>
        public T At(Vector2 anchor, float x, float y) => node.Set(n => n.AnchorMin = n.AnchorMax = anchor).At(x, y);

        /// <summary>Puts one of its edges or corners at an offset from the same one of the parent.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => node.At(anchor, x, y).Pivoted(anchor);

        public T Pivoted(Vector2 pivot) => node.Set(n => n.Pivot = pivot);

        public T Sized(float width, float height) => node.Set(n => n.Size = new(width, height));

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Fills the parent, less the margins.</summary>
        public T Stretched(float left, float top, float right, float bottom) => node.Set(n =>
        {
            (n.AnchorMin, n.AnchorMax) = (Vector2.Zero, Vector2.One);
            (n.OffsetMin, n.OffsetMax) = (new(left, bottom), new(-right, -top));
        });

        public T Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        /// <summary>A band as wide as the parent less the margins, pinned to its top, centre or bottom.</summary>
        public T Band(Vector2 anchor, float height, float y = 0, float margin = 0) => node
            .Pinned(new(0.5f, anchor.Y), 0, y)
            .Sized(-2 * margin, height)
            .Set(n => (n.AnchorMin, n.AnchorMax) = (new(0, anchor.Y), new(1, anchor.Y)));

        public T Scaled(float scale) => node.Set(n => n.Scale = scale);

        public T Turned(float angle) => node.Set(n => n.Angle = angle);

        public T Faded(float alpha) => node.Set(n => n.Alpha = alpha);

        public T Named(string name) => node.Set(n => n.Name = name);

        public T Solid() => node.Set(n => n.IsSolid = true);

        public T Clipped(float cornerRadius = 0) => node.Set(n => n.ClipRadius = cornerRadius);

        public T With(params Node[] children) => node.Set(n => Array.ForEach(children, n.Add));

        /// <summary>Any other change, without leaving the chain.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
