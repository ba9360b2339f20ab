namespace Vellis.Engine;

/// <summary>Runs a graph on its object, once a frame, from when it is enabled until it is disabled or the graph ends.</summary>
public class GraphOwner : Component
{
    /// <summary>The name of a file under content/graphs, or the graph written in place.</summary>
    public Graph Graph = new();

    /// <summary>Arguments for the graph's parameters.</summary>
    public ContentNode? With;

    /// <summary>Starting values for the graph's variables.</summary>
    public ContentNode? Variables;

    public bool StartsOnEnable = true;

    /// <summary>Logs each state as it is entered.</summary>
    public bool LogsStates;

    readonly Queue<(string Name, object? Value)> events = [];
    Action<bool>? finished;
    bool isTicking;

    public Blackboard Blackboard => Graph.Built.Blackboard;
    public bool IsRunning { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>The state that the outermost state machine is in.</summary>
    public string? State => Graph.Machines.Count > 0 ? Graph.Machines[0].CurrentName : null;

    /// <summary>The states and actions that are under way, for a developer to read.</summary>
    public string Activity => string.Join(" > ", Graph.Machines.Select(machine => machine.CurrentName).OfType<string>()
        .Append(string.Join(", ", Graph.Tasks.OfType<ActionTask>().Where(task => task.IsRunning).Select(task => task.Info))));

    /// <summary>True for the rest of a tick in which the graph was stopped; no further action runs in it.</summary>
    internal bool IsHalting { get; private set; }

    internal float TickSeconds { get; private set; }
    internal (string? Name, object? Value) CurrentEvent { get; private set; }

    /// <summary>Starts the graph, unless it is running. Its first tick comes at once, if the object is active.</summary>
    /// <param name="done">Called when the graph ends or is stopped, with its result.</param>
    public void StartGraph(Action<bool>? done = null)
    {
        Begin(done);
        TickNow();
    }

    public void Stop(bool success = true)
    {
        if (!IsRunning)
            return;

        IsRunning = IsPaused = false;
        events.Clear();
        IsHalting = isTicking;
        if (!isTicking)
            Graph.Built.Root?.Interrupt();

        var done = finished;
        finished = null;
        done?.Invoke(success);
    }

    public void Restart()
    {
        Stop(false);
        Begin(null);
    }

    public void SetPaused(bool paused)
    {
        if (paused && IsRunning && !IsPaused)
        {
            foreach (var action in Graph.Tasks.OfType<ActionTask>().Where(task => task.IsRunning))
                action.OnPause();
        }

        IsPaused = paused && IsRunning;
    }

    /// <summary>A running graph hears its events in order, one a tick; a stopped one hears none.</summary>
    public void SendEvent(string name, object? value = null)
    {
        if (IsRunning)
            events.Enqueue((name, value));
    }

    protected override void OnEnable()
    {
        if (StartsOnEnable)
            Begin(null);
    }

    protected override void OnDisable() => Stop(false);

    protected override void OnDestroy() => Graph.Tasks.ForEach(task => task.Release());

    internal void TickNow() => Tick(0);

    internal void Tick(float seconds)
    {
        if (!IsRunning || IsPaused || isTicking || !IsActiveAndEnabled || Graph.Built.Root is not { } root)
            return;

        TickSeconds = seconds;
        CurrentEvent = events.TryDequeue(out var next) ? next : default;
        isTicking = true;
        var status = root.Tick();
        var wasHalted = IsHalting;
        isTicking = IsHalting = false;

        if (wasHalted)
            root.Interrupt();
        else if (status != Status.Running)
            Stop(status == Status.Success);
    }

    void Begin(Action<bool>? done)
    {
        if (IsRunning)
            return;

        IsRunning = true;
        finished = done;
        GraphRunner.Add(this);
    }
}
