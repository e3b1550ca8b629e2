using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;

namespace Euchre.Engine.Widgets;

/// <summary>The chain that styles pictures and texts while a layout is being written.</summary>
public static class Styling
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);

    public static T Fitted<T>(this T image, ImageFit fit) where T : Image => image.Set(i => i.Fit = fit);

    extension<T>(T text) where T : Text
    {
        public T Aligned(TextAlign align) => text.Set(t => t.Align = align);

        public T Wrapped() => text.Set(t => t.Wraps = true);

        public T Heavy() => text.Set(t => t.Weight = FontWeight.Black);

        public T Outlined(Color color, float width = 4) =>
            text.Set(t => (t.OutlineColor, t.OutlineWidth) = (color, width));

        /// <summary>As wide as its letters, for use in a row.</summary>
        public T FittingWidth() => text.Set(t => t.Sizing = TextSizing.FitWidth);
    }
}
