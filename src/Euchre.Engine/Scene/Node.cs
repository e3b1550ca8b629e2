using System.Collections;
using Euchre.Engine.Animation;

namespace Euchre.Engine.Scene;

/// <summary>An element of the scene. Later siblings are drawn on top; a node at scale zero costs nothing.</summary>
public partial class Node : IEnumerable
{
    private readonly List<Node> children = [];
    private List<IDisposable>? owned;
    private bool isBuilt;

    public Runtime Runtime { get; } = Runtime.Current;

    /// <summary>What tools and logs know it by; its class name unless set.</summary>
    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>An inactive node is not drawn, hit, updated or given room by a layout.</summary>
    public bool Active { get; set; } = true;

    public bool IsActiveInScene => Active && (Parent?.IsActiveInScene ?? this is SceneRoot);

    /// <summary>True from its creation step until it is destroyed.</summary>
    public bool IsLive { get; internal set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && parent.children.IndexOf(this) is var index
                && Math.Clamp(value, 0, parent.children.Count - 1) != index)
            {
                Unshow();
                parent.children.RemoveAt(index);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            }
        }
    }

    /// <summary>The names from the top of the scene down to this node.</summary>
    public string Path => Parent is null or SceneRoot ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Puts the child last, with its own position unchanged. A container may pass it further in.</summary>
    public virtual void Add(Node child) => Attach(child);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves under another parent, as its last child, without moving on screen.</summary>
    public void Reparent(Node parent)
    {
        var (position, angle, scale) = (WorldPosition, WorldAngle, WorldScale);
        parent.Attach(this);
        if (parent.WorldScale is { X: not 0, Y: not 0 } outer)
        {
            (WorldPosition, Angle, ScaleXY) = (position, angle - parent.WorldAngle, scale / outer);
        }
    }

    public void Destroy()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }

        if (Parent is not null)
        {
            Unshow();
            Parent.children.Remove(this);
            Parent = null;
        }

        IsDestroyed = true;
        if (IsLive)
        {
            IsLive = false;
            StopRoutines();
            owned?.ForEach(item => item.Dispose());
            OnDestroy();
        }
    }

    /// <summary>This node and everything under it, in drawing order.</summary>
    public IEnumerable<T> Descendants<T>()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node is T match)
            {
                yield return match;
            }

            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>This node or the nearest one above it of the given type.</summary>
    public T? Enclosing<T>() where T : class => this as T ?? Parent?.Enclosing<T>();

    /// <summary>Disposes the item, such as a subscription, when this node is destroyed.</summary>
    public void Own(IDisposable item) => (owned ??= []).Add(item);

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Scene.Start(new Routine(this, steps));

    public void StopRoutines() => Runtime.Scene.StopRoutinesOf(this);

    public override string ToString() => Name;

    // Only nested initialisers need this. Yielding the children would make all leaves equal to comparers of contents.
    IEnumerator IEnumerable.GetEnumerator() => new[] { Path }.GetEnumerator();

    internal void Start() => OnStart();

    /// <summary>The children that a view consists of, back to front. Called once, as it enters the scene.</summary>
    protected virtual Node[] Build() => [];

    /// <summary>Runs once the whole new subtree is built: children before parents, siblings in order.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs at the beginning of the next frame, in the order of creation.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Makes it a direct child, whatever <see cref="Add"/> would do with it.</summary>
    protected void Attach(Node child)
    {
        child.Unshow();
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        if (IsLive && !child.IsLive)
        {
            child.Create();
        }
    }

    private void BuildTree()
    {
        if (!isBuilt)
        {
            isBuilt = true;
            var parts = Build();
            for (var i = 0; i < parts.Length; i++)
            {
                Attach(parts[i]);
                parts[i].SiblingIndex = i;
            }

            Array.ForEach([.. children], child => child.BuildTree());
        }
    }

    private void Create()
    {
        BuildTree();
        while (children.Find(child => !child.IsLive) is { } child)
        {
            child.Create();
        }

        IsLive = true;
        Runtime.Scene.Enter(this);
        OnCreate();
    }
}
