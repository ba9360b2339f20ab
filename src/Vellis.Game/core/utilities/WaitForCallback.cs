/// <summary>Starts something that calls back when it is done; a routine yields this to wait for that.</summary>
public class WaitForCallback
{
    protected bool done;

    public WaitForCallback(Action<Action> starter) => starter(() => done = true);

    protected WaitForCallback()
    {
    }

    public static implicit operator Wait(WaitForCallback wait) => Wait.Until(() => wait.done);
}

/// <summary>As <see cref="WaitForCallback"/>, for a callback that delivers a result.</summary>
public sealed class WaitForCallback<T> : WaitForCallback
{
    public WaitForCallback(Action<Action<T>> starter) => starter(result =>
    {
        Result = result;
        done = true;
    });

    public T? Result { get; private set; }
}
