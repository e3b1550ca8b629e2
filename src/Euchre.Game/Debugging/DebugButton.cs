namespace Euchre.Game.Debugging;

/// <summary>A small button of the debug panel. Its caption is for developers, and is not translated.</summary>
public sealed class DebugButton : Button
{
    public DebugButton(string caption, float width)
        : base(Art.Sprite("button_cream"))
    {
        var label = Labels.Value(TypeSize.Small).Set(text => text.Content = caption);
        this.Named(caption).Sized(width, 84).With(label.Stretched(12, 2, 12, 12));
    }

    public DebugButton Does(Action action) => this.Set(button => button.Clicked += action);
}
