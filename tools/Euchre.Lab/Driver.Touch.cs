using System.Reflection;

namespace Euchre.Lab;

// Everything here goes through hit testing, so a covered or dead control fails as it would for a player.
public sealed partial class Driver
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // The middle first, then the edges, where an overlapped card still shows.
    private static readonly Vector2[] Spots =
    [
        .. from y in new[] { 0.5f, 0.9f, 0.1f } from x in new[] { 0.5f, 0.1f, 0.9f } select new Vector2(x, y),
    ];

    /// <summary>The view's node that has this name, or that it keeps in a field or property of this name.</summary>
    public static Node Part(Node view, string name)
    {
        for (var type = view.GetType(); type != typeof(Node); type = type.BaseType!)
        {
            var member = type.GetField(name, OwnFields)?.GetValue(view)
                ?? type.GetProperty(name, OwnFields)?.GetValue(view);
            if (member is Node part)
            {
                return part;
            }
        }

        return view.Descendants<Node>().FirstOrDefault(node => node.Name == name)
            ?? throw new ArgumentException($"{view} has no part called {name}.");
    }

    /// <summary>The first node of the type in the scene.</summary>
    public T Find<T>() where T : Node => Runtime.Scene.Descendants<T>().First();

    public Node Find<TView>(string part) where TView : Node => Part(Find<TView>(), part);

    /// <summary>Front to back.</summary>
    public IEnumerable<GeneralPanel> VisiblePanels() =>
        Find<Game.GameScene>().Children.OfType<GeneralPanel>().Where(panel => panel.IsVisible).Reverse();

    /// <summary>What the visible texts under a view say.</summary>
    public List<string> TextsOf<TView>() where TView : Node =>
        [.. Find<TView>().Descendants<Text>().Where(text => text.IsVisible).Select(text => text.Content)];

    /// <summary>A point on screen at which a click reaches the control or one inside it, if there is one.</summary>
    public Vector2? SpotOn(Node control)
    {
        foreach (var spot in control.IsVisible && control.AcceptsInput ? Spots : [])
        {
            var point = control.ToWorld(control.Rect.Min + control.Rect.Size * spot);
            for (var hit = Runtime.Input.ControlAt(point); hit is not null; hit = hit.Parent)
            {
                if (hit == control && Runtime.Scene.Rect.Contains(point))
                {
                    return point;
                }
            }
        }

        return null;
    }

    public bool CanTap(Node control) => SpotOn(control) is not null;

    /// <summary>Waits until the control can be reached, scrolling to it if need be, and clicks it.</summary>
    public void Tap(Node control, float patience = 15)
    {
        RunUntil(() => CanTap(control) || WheelToward(control), patience, $"a way to {control.Path}");
        TapAt(SpotOn(control)!.Value);
    }

    public void Tap<TView>(string part, float patience = 15) where TView : Node => Tap(Find<TView>(part), patience);

    public void TapAt(Vector2 point)
    {
        Runtime.MakeCurrent();
        Runtime.Input.PointerDown(point);
        Runtime.Input.PointerUp(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Runtime.MakeCurrent();
        Runtime.Input.PointerDown(from);
        for (var frame = 1f; frame <= frames; frame++)
        {
            Runtime.Input.PointerMove(Vector2.Lerp(from, to, frame / frames));
            Step();
        }

        Runtime.Input.PointerUp(to);
        Step();
    }

    public void Press(Key key)
    {
        Runtime.MakeCurrent();
        Runtime.Input.KeyDown(key);
        Runtime.Input.KeyUp(key);
        Step();
    }

    public void Back() => Press(Key.Escape);

    // Always false: it only brings the control nearer for the next try.
    private bool WheelToward(Node control)
    {
        if (control.Parent?.Enclosing<ScrollView>() is { IsVisible: true, Velocity: > -300 and < 300 } list)
        {
            Runtime.Input.Wheel(list.WorldCenter, Math.Sign(control.WorldCenter.Y - list.WorldCenter.Y));
        }

        return false;
    }
}
