namespace Thornvale.Engine;

/// <summary>A control that holds a value and has one listener for its changes.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private T current = initial;
    private Action<T>? listener;

    /// <summary>The listener hears of a change made here as it does of the user's.</summary>
    public T Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (!EqualityComparer<T>.Default.Equals(before, current))
                listener?.Invoke(current);
        }
    }

    public void SetSilently(T value)
    {
        current = Coerce(value);
        OnValueSet();
    }

    /// <summary>Replaces the listener.</summary>
    public void SetListener(Action<T>? action) => listener = action;

    protected virtual T Coerce(T value) => value;

    protected virtual void OnValueSet() { }
}
