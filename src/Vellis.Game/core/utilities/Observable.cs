/// <summary>A value that announces its changes.</summary>
public sealed class Observable<T>(T initial)
{
    T _value = initial;

    public event Action? valueChanged;

    public T value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;

            // Stored before the event, so handlers read the new value. Setting an equal value
            // returns above and announces nothing.
            _value = value;
            valueChanged?.Invoke();
        }
    }
}
