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
    /// The host's real time at which a start step, an update or a routine next has work, and whether an update
    /// looks for work in every frame.
    /// </summary>
    internal double NextUpdateAt(out bool isLooking)
    {
        isLooking = false;
        if (unstarted.Count > 0)
        {
            return 0;
        }

        var next = double.PositiveInfinity;
        foreach (var node in updatables)
        {
            if (node.IsLive && node.IsActiveInScene && ((IUpdatable)node).NextUpdateAt is var at)
            {
                isLooking |= at == IUpdatable.EveryFrame;
                next = at == IUpdatable.EveryFrame ? next : Math.Min(next, at);
            }
        }

        foreach (var routine in routines)
        {
            var at = routine.NextStepAt(Runtime);
            isLooking |= at == IUpdatable.EveryFrame;
            next = at == IUpdatable.EveryFrame ? next : Math.Min(next, at);
        }

        return next;
    }

    internal void StopRoutinesOf(Node owner) => routines.FindAll(r => r.Owner == owner).ForEach(r => r.Stop());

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
