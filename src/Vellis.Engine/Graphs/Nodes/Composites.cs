namespace Vellis.Engine;

/// <summary>Goes from child to child as long as they end with <paramref name="goesOn"/>: success for a sequence, failure for a selector.</summary>
sealed class InTurn(Node[] children, Status goesOn) : Node
{
    int current;

    public override Status Tick()
    {
        var status = goesOn;
        while (current < children.Length && (status = children[current].Tick()) == goesOn)
            current++;
        if (status != Status.Running)
            current = 0;
        return status;
    }

    public override void Interrupt()
    {
        if (current < children.Length)
            children[current].Interrupt();
        current = 0;
    }
}

/// <summary>A selector that tries its earlier children again at every tick, and lets them interrupt a later one.</summary>
sealed class Priority(Node[] children) : Node
{
    Node? running;

    public override Status Tick()
    {
        foreach (var child in children)
        {
            // The old branch stops before the new one starts, so that it cannot undo what that has just done.
            if (running != null && running != child && child is Guard guard)
            {
                if (!guard.Admits())
                    continue;
                Interrupt();
            }

            var status = child.Tick();
            if (status == Status.Failure)
            {
                running = running == child ? null : running;
                continue;
            }

            if (running != child)
                Interrupt();
            running = status == Status.Running ? child : null;
            return status;
        }

        return Status.Failure;
    }

    public override void Interrupt()
    {
        running?.Interrupt();
        running = null;
    }
}

/// <summary>Runs its children side by side: until all have succeeded or one has failed, or in a race until the first has ended.</summary>
sealed class SideBySide(Node[] children, bool isRace) : Node
{
    readonly bool[] done = new bool[children.Length];

    public override Status Tick()
    {
        var overall = Status.Success;
        for (var i = 0; i < children.Length; i++)
        {
            var status = done[i] ? Status.Success : children[i].Tick();
            done[i] = status == Status.Success;
            if (status == Status.Running)
            {
                overall = status;
            }
            else if (isRace || status == Status.Failure)
            {
                overall = status;
                break;
            }
        }

        if (overall != Status.Running)
            Interrupt();
        return overall;
    }

    public override void Interrupt()
    {
        Array.Clear(done);
        foreach (var child in children)
            child.Interrupt();
    }
}

/// <summary>Runs the one child that is picked when it starts.</summary>
sealed class OneOf(Node[] children, Func<int> pick) : Node
{
    Node? running;

    public override Status Tick()
    {
        var status = (running ??= children[pick()]).Tick();
        if (status != Status.Running)
            running = null;
        return status;
    }

    public override void Interrupt()
    {
        running?.Interrupt();
        running = null;
    }
}
