using System.Reflection;

namespace Vellis.Engine;

/// <summary>
/// A state machine over an enum. It finds each state's steps on its owner by name: "Idle_Enter", "Idle_Update" and
/// "Idle_Exit". An enter step may be a routine, which ends when its state is left.
/// </summary>
public sealed class StateMachine<TState> where TState : struct, Enum
{
    readonly Component owner;
    readonly Dictionary<TState, (Delegate? Enter, Action? Update, Action? Exit)> steps = [];
    Routine? entering;
    Action? update;
    Action? exit;
    int changes;

    /// <summary>The machine is in no state, and runs no step, until the first change.</summary>
    public StateMachine(Component owner)
    {
        this.owner = owner;
        foreach (var state in Enum.GetValues<TState>())
            steps[state] = (Step(state, "_Enter"), (Action?)Step(state, "_Update"), (Action?)Step(state, "_Exit"));

        if (steps.Values.Any(step => step.Update != null))
            Scheduler.Run(Updates(), owner);
    }

    public event Action<TState>? Changed;

    public TState State { get; private set; }
    public TState LastState { get; private set; }

    /// <summary>Leaves the current state and enters the given one at once, in full even when they are the same.</summary>
    public void Change(TState state)
    {
        var leaving = exit;
        exit = null;
        entering?.Stop();
        leaving?.Invoke();

        var change = ++changes;
        LastState = State;
        State = state;
        (var enter, update, exit) = steps[state];

        (enter as Action)?.Invoke();
        var routine = enter is Func<IEnumerator<Wait>> start ? Scheduler.Run(start(), owner) : null;

        // The enter step may itself have moved on to another state.
        if (change != changes)
        {
            routine?.Stop();
            return;
        }

        entering = routine;
        Changed?.Invoke(state);
    }

    Delegate? Step(TState state, string suffix)
    {
        for (var type = owner.GetType(); type != null; type = type.BaseType)
        {
            if (type.GetMethod(state + suffix, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is { } method)
                return method.CreateDelegate(method.ReturnType == typeof(void) ? typeof(Action) : typeof(Func<IEnumerator<Wait>>), owner);
        }

        return null;
    }

    IEnumerator<Wait> Updates()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (owner.IsActiveAndEnabled)
                Log.Guard(update, owner);
        }
    }
}
