/*
 * Adding or disposing replaces the array, so a notification under way keeps walking the one it
 * began with.
 */
namespace Euchre.Engine.Framework;

/// <summary>An ordered list of handlers that may change while it is being notified.</summary>
internal sealed class Observers<T>
{
    private Entry[] entries = [];

    public IDisposable Add(Action<T> handler)
    {
        var entry = new Entry(this, handler);
        entries = [.. entries, entry];
        return entry;
    }

    public void Notify(T value)
    {
        foreach (var entry in entries)
        {
            entry.Handler?.Invoke(value);
        }
    }

    private sealed class Entry(Observers<T> owner, Action<T> handler) : IDisposable
    {
        public Action<T>? Handler { get; private set; } = handler;

        public void Dispose()
        {
            // Silences this handler even in a notification that is still walking an older array.
            Handler = null;
            // Disposing again matches no entry and removes nothing.
            owner.entries = Array.FindAll(owner.entries, entry => entry != this);
        }
    }
}
