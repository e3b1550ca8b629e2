/*
 * Keeps one node of type T for the scene, with its state in a Slot obtained from Runtime.Current.
 * TryGetInstance takes the slot's node, else one found in the scene, else a new one. OnCreate lets
 * a node claim an empty slot itself, and OnDestroy of the claimed node sets ApplicationIsQuitting,
 * after which TryGetInstance returns null and Instance throws. Subclasses put their set-up in
 * Init, since OnCreate and OnDestroy are sealed.
 */
namespace Euchre.Game.Foundation;

/// <summary>A node of which the scene holds one, created on first use.</summary>
public abstract class SceneSingleton<T> : Node where T : SceneSingleton<T>, new()
{
    /// <summary>The one instance. Safe on any thread once it exists.</summary>
    public static T Instance => TryGetInstance() ?? throw new ObjectDisposedException(typeof(T).Name);

    private static Slot Shared => Runtime.Current.Local<Slot>();

    /// <summary>The one instance; none after it has been destroyed with its scene.</summary>
    public static T? TryGetInstance()
    {
        var slot = Shared;
        if (slot.ApplicationIsQuitting)
        {
            Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                + "Won't create again - returning null.");
            return null;
        }

        // The lock keeps two threads from each creating a node while the slot is empty.
        lock (slot)
        {
            return slot.Instance ??= FindInScene()
                ?? new T { Name = $"(singleton) {typeof(T).Name}" }.Set(Runtime.Current.Scene.Add);
        }
    }

    protected sealed override void OnCreate()
    {
        // The first node claims the slot and is initialised. A later one destroys itself without
        // Init, and OnDestroy then leaves the flag alone because the slot holds another node.
        if ((Shared.Instance ??= (T)this) == this)
        {
            Init();
        }
        else
        {
            Destroy();
        }
    }

    protected virtual void Init()
    {
    }

    protected sealed override void OnDestroy()
    {
        if (Shared.Instance == this)
        {
            Log.Info($"{typeof(T).Name}onDestory");
            Shared.ApplicationIsQuitting = true;
        }
    }

    private static T? FindInScene()
    {
        var found = Runtime.Current.Scene.Descendants<T>().ToList();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        return found.FirstOrDefault();
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }

        public bool ApplicationIsQuitting { get; set; }
    }
}
