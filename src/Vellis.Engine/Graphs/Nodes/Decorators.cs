namespace Vellis.Engine;

/// <summary>Runs its child if a condition holds, and fails if not. One that keeps checking interrupts the child when it stops holding.</summary>
sealed class Guard(ICondition condition, Node child, bool keepsChecking) : Node
{
    bool isRunning;
    bool isAdmitted;

    /// <summary>Asks ahead of the tick, which then does not ask again: an answer may be given only once.</summary>
    public bool Admits() => isAdmitted = condition.Check();

    public override Status Tick()
    {
        if (!isAdmitted && (keepsChecking || !isRunning) && !condition.Check())
        {
            Interrupt();
            return Status.Failure;
        }

        isAdmitted = false;
        var status = child.Tick();
        isRunning = status == Status.Running;
        return status;
    }

    public override void Interrupt()
    {
        if (isRunning)
            child.Interrupt();
        isRunning = false;
    }
}

/// <summary>Gives other results for its child's success and failure.</summary>
sealed class Remap(Node child, Status forSuccess, Status forFailure) : Node
{
    public override Status Tick() => child.Tick() switch
    {
        Status.Success => forSuccess,
        Status.Failure => forFailure,
        _ => Status.Running,
    };

    public override void Interrupt() => child.Interrupt();
}

/// <summary>Runs its child a number of times, or for ever. Each pass takes a tick at least, so no loop can hang a frame.</summary>
sealed class Repeat(Node child, Param<int>? times) : Node
{
    int passes;

    public override Status Tick()
    {
        if (times?.Value is not <= 0 && (child.Tick() == Status.Running || times is null || ++passes < times.Value))
            return Status.Running;

        passes = 0;
        return Status.Success;
    }

    public override void Interrupt()
    {
        passes = 0;
        child.Interrupt();
    }
}

/// <summary>Fails for a while after its child has succeeded.</summary>
sealed class Cooldown(Node child, Param<float> seconds) : Node
{
    double readyAt;

    public override Status Tick()
    {
        var status = Clock.PreciseTime < readyAt ? Status.Failure : child.Tick();
        if (status == Status.Success)
            readyAt = Clock.PreciseTime + seconds.Value;
        return status;
    }

    public override void Interrupt() => child.Interrupt();
}
