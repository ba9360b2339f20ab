namespace Vellis.Engine;

enum Status { Running, Success, Failure }

/// <summary>A node of a graph. One that has ended starts afresh at its next tick.</summary>
abstract class Node
{
    public abstract Status Tick();

    /// <summary>Stops whatever runs below this node; harmless when nothing does.</summary>
    public abstract void Interrupt();

    protected static Status From(bool success) => success ? Status.Success : Status.Failure;
}

sealed class ActionNode(ActionTask task) : Node
{
    public override Status Tick() => task.Owner.IsHalting ? Status.Running : task.Tick();

    public override void Interrupt() => task.Interrupt();
}

/// <summary>Succeeds or fails by a condition; or waits for it.</summary>
sealed class ConditionNode(ICondition condition, bool waits = false) : Node
{
    public override Status Tick() => condition.Check() ? Status.Success : waits ? Status.Running : Status.Failure;

    public override void Interrupt() { }
}
