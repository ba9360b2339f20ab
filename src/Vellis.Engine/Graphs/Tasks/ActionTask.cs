namespace Vellis.Engine;

/// <summary>A task that runs over time and ends with success or failure. An exception is logged and counts as failure.</summary>
public abstract class ActionTask : GraphTask
{
    Status? result;
    Tween? awaited;

    public bool IsRunning { get; private set; }

    /// <summary>Game seconds since the action started, pauses aside; 0 while it is not running.</summary>
    protected float Elapsed { get; private set; }

    /// <summary>Runs when the action starts; it may end it at once.</summary>
    protected virtual void OnExecute() { }

    /// <summary>Runs right after <see cref="OnExecute"/> and then once a frame, while the action runs.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Runs exactly once for each run, whether the action ends itself or is interrupted.</summary>
    protected virtual void OnStop() { }

    protected internal virtual void OnPause() { }

    /// <summary>Does nothing unless the action is running, so a late callback is harmless.</summary>
    protected void End(bool success = true)
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        result = success ? Status.Success : Status.Failure;
        Elapsed = 0;
        try
        {
            OnStop();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Succeeds when the tween completes, or at once. The tween of an earlier run cannot end this one.</summary>
    protected void EndAfter(Tween tween, bool waits, Action? completed = null)
    {
        awaited = tween.OnComplete(() =>
        {
            completed?.Invoke();
            if (awaited == tween)
                End();
        });
        if (!waits)
            End();
    }

    /// <summary>Logs an error and ends with failure.</summary>
    protected void Fail(string reason)
    {
        Log.Error(reason, this);
        End(false);
    }

    /// <summary>Reads a parameter that the action cannot do without, and fails the action if it is empty or destroyed.</summary>
    protected bool Has<T>(Param<T?> parameter, out T value) where T : SceneMember
    {
        value = parameter.Value!;
        if (parameter.Value.Exists())
            return true;

        Fail($"No {typeof(T).Name} in {parameter}");
        return false;
    }

    /// <summary>Copies what still exists of a list that the action cannot do without, and fails the action if nothing does.</summary>
    protected bool HasAny<T>(Param<List<T>> parameter, out List<T> items) where T : SceneMember
    {
        items = parameter.Value?.FindAll(item => item.Exists()) ?? [];
        if (items.Count == 0)
            Fail($"No {typeof(T).Name} in the list {parameter.Name}");
        return items.Count > 0;
    }

    internal Status Tick()
    {
        if (!FrameAllocations.Enabled)
            return Run();
        var mark = FrameAllocations.Begin();
        var status = Run();
        FrameAllocations.End(mark, GetType(), AllocationName);
        return status;
    }

    Status Run()
    {
        try
        {
            if (IsRunning)
            {
                Elapsed += Owner.TickSeconds;
            }
            else if (result is null)
            {
                if (!Prepare())
                    return Status.Failure;

                IsRunning = true;
                OnExecute();
            }

            if (IsRunning)
                OnUpdate();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            End(false);
            result = Status.Failure;
        }

        var status = result ?? Status.Running;
        result = null;
        return status;
    }

    internal void Interrupt()
    {
        End(false);
        result = null;
    }
}

/// <summary>An action on a transform, an object or a component of the given class.</summary>
public abstract class ActionTask<TAgent> : ActionTask where TAgent : SceneMember
{
    public override Type AgentType => typeof(TAgent);

    protected TAgent Agent => (TAgent)AgentMember!;
}
