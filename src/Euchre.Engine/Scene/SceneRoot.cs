using Euchre.Engine.Animation;

namespace Euchre.Engine.Scene;

/// <summary>The canvas that every node hangs from. It runs their start steps, updates and routines.</summary>
public sealed class SceneRoot : Node
{
    private readonly Queue<Node> unstarted = [];
    private readonly List<Node> updatables = [];
    private readonly List<Routine> routines = [];

    internal SceneRoot()
    {
        IsLive = true;
        Size = Runtime.Host.Screen.CanvasSize;
    }

    /// <summary>Where the screen changed since it was last drawn.</summary>
    internal ChangedAreas Changes { get; } = new();

    /// <summary>The layer in front of the application, for what other programs would draw over it.</summary>
    public Node Overlay => field ??= new Node { Name = nameof(Overlay) }.Stretched().Set(Attach);

    public override void Add(Node child)
    {
        Attach(child);
        Overlay.BringToFront();
    }

    internal void Enter(Node node) => unstarted.Enqueue(node);

    internal Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>
    /// The host's real time at which a start step, an update or a routine next has work; and whether one looks for
    /// work, or changes what may be seen, in every frame. An update that answers "at once" for a node of which the
    /// last survey left nothing to be seen has no work of its own: its picture waits for the frames that show it.
    /// </summary>
    internal double NextUpdateAt(out bool isChanging)
    {
        isChanging = false;
        if (unstarted.Count > 0)
        {
            return 0;
        }

        var next = double.PositiveInfinity;
        foreach (var node in updatables)
        {
            if (!node.IsLive || !node.IsActiveInScene)
            {
                continue;
            }

            var at = ((IUpdatable)node).NextUpdateAt;
            if (at == IUpdatable.EveryFrame)
            {
                isChanging = true;
            }
            else if (at > 0 || !HasPlace(node))
            {
                next = Math.Min(next, at);
            }
            else
            {
                isChanging |= node.MayBeSeen(Changes);
            }
        }

        foreach (var routine in routines)
        {
            var at = routine.NextStepAt(Runtime);
            isChanging |= at == IUpdatable.EveryFrame;
            next = at == IUpdatable.EveryFrame ? next : Math.Min(next, at);
        }

        return next;
    }

    internal void StopRoutinesOf(Node owner) => routines.FindAll(r => r.Owner == owner).ForEach(r => r.Stop());

    // A node that draws nothing and has no area works for more than its picture.
    private static bool HasPlace(Node node) => node.Rect is { Width: > 0, Height: > 0 } || !node.ShownTree.IsEmpty;

    internal void Update()
    {
        var waiting = routines.Count;
        while (unstarted.TryDequeue(out var node))
        {
            if (node.IsLive)
            {
                Runtime.Guard(node, static node => node.Start());
            }

            if (node is IUpdatable)
            {
                updatables.Add(node);
            }
        }

        updatables.RemoveAll(static node => !node.IsLive);
        foreach (var node in updatables)
        {
            if (node.IsActiveInScene)
            {
                Runtime.Guard((IUpdatable)node, static node => node.OnUpdate());
            }
        }

        for (var i = 0; i < waiting; i++)
        {
            Runtime.Guard(routines[i], static routine => routine.Update(routine.Owner.Runtime.DeltaTime));
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
