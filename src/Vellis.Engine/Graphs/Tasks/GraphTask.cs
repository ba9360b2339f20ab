namespace Vellis.Engine;

/// <summary>A leaf of a graph. It lives as long as its graph, and acts on an agent: by default a part of the graph's own object.</summary>
public abstract class GraphTask : IDestroyable
{
    bool isReady;

    public GraphOwner Owner { get; internal set; } = null!;
    public Blackboard Blackboard => Owner.Blackboard;
    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>One line about the task with its current values, in rich text.</summary>
    public virtual string Info => GetType().Name;

    /// <summary>How <see cref="FrameAllocations"/> names what the task made; the graph's own small verbs give their verb.</summary>
    internal virtual string AllocationName => "";

    /// <summary>The kind of thing that the task acts on; null for none.</summary>
    public virtual Type? AgentType => null;

    /// <summary>The object that the graph names for this task with "on".</summary>
    internal Param<SceneMember?>? Place { get; set; }

    internal string Where { get; set; } = "";

    protected SceneMember? AgentMember { get; private set; }

    /// <summary>How the graph names the agent: "Self", a variable or an object.</summary>
    protected string AgentLabel => Place is null ? "Self" : Place.IsBound ? Place.ToString() : NameOf(Place.Value);

    public override string ToString() => $"{GetType().Name} at {Where}, on {Owner.SceneObject}";

    protected static string NameOf(SceneMember? member, string absent = "NULL") => member.Exists() ? member.SceneObject.Name : absent;

    /// <summary>Runs when the task is first given its agent, and again for another agent. An error text keeps the task from running.</summary>
    protected virtual string? OnInit() => null;

    /// <summary>Runs when the graph is destroyed, and before a second <see cref="OnInit"/>: let go here of what that took.</summary>
    protected virtual void OnRelease() { }

    /// <summary>For <see cref="OnInit"/>: finds a component beside the agent, or gives the error text.</summary>
    protected string? Need<T>(out T component) where T : class
    {
        component = (AgentMember ?? Owner).Get<T>()!;
        return component is null ? $"No {typeof(T).Name} on {NameOf(AgentMember ?? Owner)}" : null;
    }

    protected Routine StartRoutine(IEnumerator<Wait> steps) => Owner.StartRoutine(steps);

    internal void Release()
    {
        if (isReady)
            Log.Guard(OnRelease, this);
        isReady = false;
    }

    /// <summary>Resolves the agent and initialises the task for it. What goes wrong is logged.</summary>
    private protected bool Prepare()
    {
        var place = Place is null ? Owner : Place.Value;
        if (isReady && (AgentType is null || AgentMember.Exists() && AgentMember.SceneObject == place?.SceneObject))
            return true;

        Release();
        AgentMember = AgentType is null || !place.Exists() ? null : Place != null && AgentType.IsInstanceOfType(place) ? place : place.Get(AgentType);
        var error = AgentType != null && AgentMember is null ? $"No {AgentType.Name} on {NameOf(place)}" : OnInit();
        if (error != null)
            Log.Error(error, this);
        return isReady = error is null;
    }
}
