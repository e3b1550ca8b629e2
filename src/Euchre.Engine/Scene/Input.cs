using Euchre.Engine.Widgets;

namespace Euchre.Engine.Scene;

/// <summary>Takes the host's pointer and key events, in world coordinates, to the nodes they are meant for.</summary>
public sealed class Input(Runtime runtime)
{
    private const float DragThreshold = 16;

    private Node? pressed;
    private Node? dragged;
    private bool isDragging;

    /// <summary>True for the one frame after the pointer went down outside the overlay.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>True for the one frame after the back key came up and nothing else took it.</summary>
    public bool WasBackKeyReleased { get; private set; }

    public event Action<string>? FileDropped;

    /// <summary>Raised when the application's window becomes the active one again.</summary>
    public event Action? FocusGained;

    /// <summary>Where the pointer went down, or where its drag has got to.</summary>
    internal Vector2 Pointer { get; private set; }

    internal TextField? Editing { get; set; }

    /// <summary>The front-most solid node at the point.</summary>
    public Node? HitTest(Vector2 point) => runtime.Scene.HitTest(point);

    /// <summary>The control that a click at the point would act on, if any.</summary>
    public Node? ControlAt(Vector2 point) => Handler<IClickable>(HitTest(point));

    public void PointerDown(Vector2 point) => runtime.Guard(() =>
    {
        Release();
        var hit = HitTest(point);
        if (hit != Editing)
        {
            Editing?.EndEditing();
        }

        WasPointerPressed |= hit is null || !IsInOverlay(hit);
        (Pointer, pressed, dragged) = (point, Handler<IClickable>(hit), Handler<IDraggable>(hit));
        (pressed as IClickable)?.OnPressedChanged(true);
    });

    public void PointerMove(Vector2 point)
    {
        if (dragged is IDraggable target && (isDragging || Vector2.Distance(point, Pointer) > DragThreshold))
        {
            runtime.Guard((Input: this, target, point), static move => move.Input.Drag(move.target, move.point));
        }
    }

    public void PointerUp(Vector2 point) => runtime.Guard(() =>
    {
        var clicked = pressed == ControlAt(point) ? pressed as IClickable : null;
        Release();
        clicked?.OnClick();
    });

    public void Wheel(Vector2 point, float notches) =>
        runtime.Guard(() => (Handler<IWheelable>(HitTest(point)) as IWheelable)?.OnWheel(notches));

    public void KeyDown(Key key) => runtime.Guard(() => Editing?.OnKey(key));

    public void KeyUp(Key key) => runtime.Guard(() =>
    {
        if (key != Key.Escape)
        {
            return;
        }

        if (Editing is not null)
        {
            Editing.EndEditing();
        }
        else if (runtime.Scene.Overlay.Descendants<IBackKeyHandler>().LastOrDefault(IsVisible) is { } handler)
        {
            handler.OnBackKey();
        }
        else
        {
            WasBackKeyReleased = true;
        }
    });

    public void Type(string text) => runtime.Guard(() => Editing?.OnTyped(text));

    /// <summary>Shows the text that an input method has not committed yet.</summary>
    public void Compose(string text) => runtime.Guard(() => Editing?.OnComposing(text));

    public void DropFile(string path) => runtime.Guard(() => FileDropped?.Invoke(path));

    public void GainFocus() => runtime.Guard(() => FocusGained?.Invoke());

    internal void EndFrame()
    {
        WasPointerPressed = WasBackKeyReleased = false;
        if (Editing is { IsVisible: false })
        {
            runtime.Guard(Editing.EndEditing);
        }
    }

    private static bool IsVisible(IBackKeyHandler handler) => handler is Node { IsVisible: true };

    private static Node? Handler<T>(Node? hit) where T : class =>
        hit?.Enclosing<T>() is Node { AcceptsInput: true } node ? node : null;

    private bool IsInOverlay(Node? node) =>
        node is not null && (node == runtime.Scene.Overlay || IsInOverlay(node.Parent));

    private void Drag(IDraggable target, Vector2 point)
    {
        if (!isDragging)
        {
            isDragging = true;
            ReleasePress();
            target.OnDragStart();
        }

        (var delta, Pointer) = (point - Pointer, point);
        target.OnDrag(point, delta);
    }

    private void ReleasePress()
    {
        (pressed as IClickable)?.OnPressedChanged(false);
        pressed = null;
    }

    private void Release()
    {
        ReleasePress();
        var ended = isDragging ? dragged as IDraggable : null;
        (dragged, isDragging) = (null, false);
        ended?.OnDragEnd();
    }
}
