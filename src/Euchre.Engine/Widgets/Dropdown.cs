/*
 * Toggles a list of row buttons on a click; a row's click runs Choose, which closes the list and,
 * for a new index, sets Selected and then raises Changed.
 */
using Euchre.Engine.Scene;

namespace Euchre.Engine.Widgets;

/// <summary>Shows one of several options, and on a click the list to choose from.</summary>
public sealed class Dropdown : Button
{
    private const float RowHeight = 72;

    private readonly IReadOnlyList<string> options;
    private readonly Text caption;
    private readonly Column list = new();

    public Dropdown(string background, IReadOnlyList<string> options, Color textColor)
        : base(background)
    {
        this.options = options;
        // Needs at least one option, and matches Selected, which starts at 0.
        Attach(caption = new Text(options[0]).Tinted(textColor).Stretched(12));
        Attach(list.Band(Anchor.Bottom, 0).Pivoted(Anchor.Top));
        list.Active = false;
        Clicked += () => list.Active = !list.Active;
        foreach (var (index, option) in options.Index())
        {
            var row = new Button(background).Named(option).Sized(0, RowHeight);
            row.Clicked += () => Choose(index);
            list.Add(row.With(new Text(option).Tinted(textColor).Stretched(12)));
        }
    }

    /// <summary>Raised when the user has chosen another option.</summary>
    public event Action<int>? Changed;

    /// <summary>
    /// Setting it from outside updates the caption but does not raise Changed; only Choose does
    /// that.
    /// </summary>
    public int Selected { get; set => caption.Content = options[field = value]; }

    private void Choose(int index)
    {
        list.Active = false;
        if (index != Selected)
        {
            // Set before the event, so handlers that read Selected find the new index.
            Selected = index;
            Changed?.Invoke(index);
        }
    }
}
