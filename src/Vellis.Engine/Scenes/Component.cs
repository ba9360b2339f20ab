namespace Vellis.Engine;

/// <summary>A behaviour or a piece of data on a scene object. docs/architecture.md gives the order of its callbacks.</summary>
public abstract partial class Component : SceneMember
{
    bool created;

    /// <summary>The fields that content gave it, for reports that name their place; null for one made in code or copied.</summary>
    public ContentNode? AuthoredAt { get; internal set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                FollowActivity();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Routines of this component run only as long as this stays what it was at their start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Starts a routine that ends when the object is deactivated. On an inactive object it never runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) =>
        Scheduler.Start(new Routine(steps, this, Segment.Update, SceneObject.IsActive ? RoutineEpoch : -1));

    /// <summary>Ends every routine begun with <see cref="StartRoutine"/>.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => Lifecycle.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>
    /// Runs once at load, also on inactive objects and never on copies, before fields that refer to scene objects
    /// are filled. Generators make their children and components here, so that content can refer to them.
    /// </summary>
    protected internal virtual void OnBuild() { }

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (created || IsDestroyed || !SceneObject.IsActive)
            return;

        created = true;
        AuthoredMembers.FillNearest(this);
        Lifecycle.Join(this);
        CallTimed(Callback.Create);
    }

    internal void FollowActivity()
    {
        var live = created && Enabled && SceneObject.IsActive && !IsDestroyed;
        if (live == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = live;
        if (live && !HasStarted)
            Lifecycle.StartLater(this);
        CallTimed(live ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        CallTimed(Callback.Start);
    }

    internal void End()
    {
        if (IsActiveAndEnabled)
        {
            IsActiveAndEnabled = false;
            Call(Callback.Disable);
        }

        if (created)
        {
            created = false;
            Call(Callback.Destroy);
        }

        IsDestroyed = true;
    }

    // The callbacks that a load makes, timed when asked for.
    void CallTimed(Callback callback)
    {
        if (LoadTimes.Enabled)
            LoadTimes.Call(this, callback);
        else if (FrameAllocations.Enabled)
            FrameAllocations.Call(this, callback);
        else
            Call(callback);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
