/*
 * Edits one line of text by keeping the committed value, the caret and the input method's
 * unfinished composition apart. Edit is the one place that writes these three, and it joins them
 * into the Content that the base class lays out and draws. BeginEditing makes this field the
 * input's editing target; typed text, compositions and keys then change it until EndEditing
 * commits and reports the value. Restyle books the next blink of the caret and stores the state
 * that Draw shows.
 */
using System.Globalization;
using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;
using SkiaSharp;

namespace Euchre.Engine.Widgets;

/// <summary>One line of plain text that the user can edit, also through an input method.</summary>
public sealed class TextField : Text, IClickable
{
    private const int MaxLength = 24;
    private const float CaretWidth = 3;
    private const double BlinkSeconds = 1;
    private const double CaretShownSeconds = 0.6;

    private string value = "";
    private string composition = "";
    /// <summary>
    /// An index into value in UTF-16 units, from 0 to its length, kept on the borders of text
    /// elements when moved by keys.
    /// </summary>
    private int caret;
    private (bool, int, string, bool) shownCaret;

    public TextField(float fontSize)
        : base("", fontSize) => (IsSolid, MinScale) = (true, 0.1f);

    /// <summary>Raised with the text on Enter, on the back key, and on a click elsewhere.</summary>
    public event Action<string>? EditingEnded;

    public string Value
    {
        get => value;
        // Here value is the setter's argument, not the field. The caret goes to the end and any
        // composition is dropped.
        set => Edit(value, value.Length);
    }

    public bool IsEditing => Runtime.Input.Editing == this;

    private protected override Rect? Reach
    {
        get
        {
            var rect = Rect;
            // The caret may stand just past the right edge, and an empty text has no reach of its
            // own, so the caret's whole strip is added while editing.
            var caretBox = new Rect(
                rect.X - CaretWidth, rect.Center.Y - FontSize * 0.6f, rect.Width + 3 * CaretWidth, FontSize * 1.2f);
            return IsEditing ? Union(base.Reach ?? caretBox, caretBox) : base.Reach;
        }
    }

    private bool IsCaretShown => Runtime.Host.RealTime % BlinkSeconds < CaretShownSeconds;

    /// <summary>
    /// Start of the text element before the caret, so that a letter with a combining accent or a
    /// surrogate pair goes as one. At the start of the text it gives 0, which makes Backspace and
    /// Left harmless there.
    /// </summary>
    private int BeforeCaret => StringInfo.ParseCombiningCharacters(value[..caret]).LastOrDefault();

    private int AfterCaret => caret + StringInfo.GetNextTextElementLength(value, caret);

    public void BeginEditing()
    {
        Runtime.Input.Editing = this;
        Edit(value, value.Length);
        var pixels = Runtime.Host.Screen.PixelsPerUnit;
        // Turns world coordinates, centred with y upward, into ones from the top left with y
        // downward. In a scene of 1000 x 600 the corner (-200, 100) becomes (300, 200), which is
        // then scaled to pixels.
        var corner = ToWorld(new(Rect.X, Rect.Max.Y)) * new Vector2(1, -1) + Runtime.Scene.Size / 2;
        Runtime.Host.StartTextInput(new Rect(corner * pixels, Rect.Size * pixels));
    }

    public void EndEditing()
    {
        if (IsEditing)
        {
            // Cleared first, so that a nested call finds IsEditing false and does nothing. The
            // pending composition is then committed, so the event carries it too.
            Runtime.Input.Editing = null;
            Runtime.Host.StopTextInput();
            OnTyped(composition);
            EditingEnded?.Invoke(value);
        }
    }

    void IClickable.OnClick() => BeginEditing();

    internal void OnTyped(string text)
    {
        text = string.Concat(text.Where(c => !char.IsControl(c)));
        // Cuts whole text elements off the end until the rest fits. With 23 characters present,
        // typing "ab" adds only "a"; a full field adds nothing.
        while (text.Length > 0 && value.Length + text.Length > MaxLength)
        {
            text = text[..StringInfo.ParseCombiningCharacters(text)[^1]];
        }

        Edit(value.Insert(caret, text), caret + text.Length);
    }

    /// <summary>
    /// The composition reaches Content but not value, so abandoning it leaves the committed text as
    /// it was.
    /// </summary>
    internal void OnComposing(string text) => Edit(value, caret, text);

    internal void OnKey(Key key)
    {
        // While a word is being composed, the keys belong to the input method.
        if (composition.Length > 0)
        {
            return;
        }

        var (text, place) = key switch
        {
            Key.Backspace => (value[..BeforeCaret] + value[caret..], BeforeCaret),
            Key.Delete => (value[..caret] + value[AfterCaret..], caret),
            Key.Left => (value, BeforeCaret),
            Key.Right => (value, AfterCaret),
            Key.Home => (value, 0),
            Key.End => (value, value.Length),
            _ => (value, caret),
        };
        Edit(text, place);
        if (key == Key.Enter)
        {
            EndEditing();
        }
    }

    private static Rect Union(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        return new Rect(min, max - min);
    }

    private protected override bool Restyle(ChangedAreas changes, Matrix3x2 own, SKRectI area)
    {
        var isChanged = base.Restyle(changes, own, area);
        var look = (IsEditing, caret, composition, IsEditing && IsCaretShown);
        if (IsEditing)
        {
            var time = Runtime.Host.RealTime;
            var phase = time % BlinkSeconds;
            // Due at the caret's next change: at 12.3 seconds that is 12.6, when it goes out, and
            // at 12.7 it is 13, when it returns.
            changes.AddDue(time - phase + (phase < CaretShownSeconds ? CaretShownSeconds : BlinkSeconds));
        }

        isChanged |= look != shownCaret;
        shownCaret = look;
        return isChanged;
    }

    private protected override void Draw(Painter painter, Matrix3x2 world, Color tint)
    {
        base.Draw(painter, world, tint);
        if (!IsEditing)
        {
            return;
        }

        var (from, to) = (XAt(caret), XAt(caret + composition.Length));
        var bottom = Rect.Center.Y - FontSize * 0.55f;
        // Underlines the composition; without one the box has no width.
        painter.DrawBox(new Rect(from, bottom, to - from, CaretWidth), 0, Color * tint);
        // A still painter reads the clock itself; otherwise the blink state is the one Restyle
        // last stored.
        if (painter.IsStill ? IsCaretShown : shownCaret.Item4)
        {
            painter.DrawBox(new Rect(to + 1, bottom, CaretWidth, FontSize * 1.1f), 0, Color * tint);
        }
    }

    /// <summary>
    /// The layout counts runes while the index counts UTF-16 units, so an emoji of two units before
    /// the caret must count once. Content is used because it includes the composition.
    /// </summary>
    private float XAt(int index) => Rect.X + Layout.OffsetAfter(Content[..index].EnumerateRunes().Count());

    private void Edit(string text, int place, string composing = "")
    {
        (value, caret, composition) = (text, place, composing);
        Content = value.Insert(caret, composition);
    }
}
