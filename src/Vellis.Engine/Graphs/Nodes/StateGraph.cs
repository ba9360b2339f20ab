namespace Vellis.Engine;

/// <summary>
/// A state machine; it starts in its first state. It ends when a state with no way out has finished.
/// It enters no state twice in one tick, so states that lead to each other without waiting cannot hang a frame.
/// </summary>
sealed class StateGraph(GraphOwner owner, string[] names) : Node
{
    readonly int[] tickedIn = new int[names.Length];
    int current = -1;
    int requested = -1;
    int ticks;
    bool isFresh;
    Status outcome;

    public string[] Names => names;
    public State[] States { get; set; } = [];

    /// <summary>Transitions that lead out of every state but their own target.</summary>
    public Transition[] FromAny { get; set; } = [];

    public string? CurrentName => current < 0 ? null : names[current];

    public void Request(int state) => requested = state;

    public override Status Tick()
    {
        ticks++;
        if (current < 0)
        {
            SetEnabled(FromAny, true);
            Enter(requested < 0 ? 0 : requested);
        }
        else if (!isFresh && (requested >= 0 ? requested : Due(FromAny, except: current) ?? Due(States[current].Transitions)) is { } next)
        {
            Enter(next);
        }

        while (isFresh || outcome == Status.Running)
        {
            if (tickedIn[current] == ticks || owner.IsHalting)
                break;

            tickedIn[current] = ticks;
            isFresh = false;
            var state = States[current];
            outcome = state.Body.Tick();
            if ((requested >= 0 ? requested : outcome == Status.Running ? null : Due(state.Transitions, onlyAfter: true)) is { } next)
                Enter(next);
            else if (outcome != Status.Running && state.Transitions.Length + FromAny.Length == 0)
                return Finish();
        }

        return Status.Running;
    }

    public override void Interrupt()
    {
        Leave();
        SetEnabled(FromAny, false);
        current = requested = -1;
    }

    static void SetEnabled(Transition[] transitions, bool enabled)
    {
        foreach (var transition in transitions)
            transition.When?.SetEnabled(enabled);
    }

    Status Finish()
    {
        Interrupt();
        return outcome;
    }

    int? Due(Transition[] transitions, int except = -1, bool onlyAfter = false)
    {
        foreach (var (to, when, after) in transitions)
        {
            var isOpen = after is null ? !onlyAfter : outcome != Status.Running && (after == Status.Running || after == outcome);
            if (isOpen && to != except && when?.Check() != false)
                return to;
        }

        return null;
    }

    void Enter(int state)
    {
        Leave();
        (current, requested, outcome, isFresh) = (state, -1, Status.Running, true);
        SetEnabled(States[state].Transitions, true);
        if (owner.LogsStates)
            Log.Info($"{owner.SceneObject.Name} enters {names[state]}");
    }

    void Leave()
    {
        if (current < 0)
            return;

        var state = States[current];
        state.Body.Interrupt();
        SetEnabled(state.Transitions, false);
        state.Exit?.Tick();
        state.Exit?.Interrupt();
    }

    public sealed record State(Node Body, Node? Exit, Transition[] Transitions);

    /// <param name="After">The result that the state must have finished with; Running for either, null if it need not have finished.</param>
    public readonly record struct Transition(int To, ICondition? When, Status? After);
}

/// <summary>Leaves the state that it is in for another.</summary>
sealed class Jump(StateGraph machine, int state) : Node
{
    public override Status Tick()
    {
        machine.Request(state);
        return Status.Running;
    }

    public override void Interrupt() { }
}
