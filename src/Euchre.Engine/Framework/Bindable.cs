namespace Euchre.Engine.Framework;

/// <summary>A value that tells its observers whenever it really changes.</summary>
public sealed class Bindable<T>(T initial = default!)
{
    private readonly Observers<T> observers = new();

    public T Value
    {
        get;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(field, value))
            {
                field = value;
                observers.Notify(value);
            }
        }
    } = initial;

    /// <summary>Calls the observer on every later change.</summary>
    public IDisposable Subscribe(Action<T> observer) => observers.Add(observer);

    /// <summary>Calls the observer now, and on every later change.</summary>
    public IDisposable Follow(Action<T> observer)
    {
        observer(Value);
        return Subscribe(observer);
    }

    public override string ToString() => $"{Value}";
}
