namespace Vellis.Engine;

/// <summary>A task that is asked yes or no. It is enabled and disabled only as the condition of a state's transition.</summary>
public abstract class ConditionTask : GraphTask, ICondition
{
    bool isEnabled;

    /// <summary>Runs when the state that owns the transition is entered.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected abstract bool OnCheck();

    bool ICondition.Check()
    {
        if (!FrameAllocations.Enabled)
            return Ask();
        var mark = FrameAllocations.Begin();
        bool answer = Ask();
        FrameAllocations.End(mark, GetType(), AllocationName);
        return answer;
    }

    bool Ask()
    {
        try
        {
            return Prepare() && OnCheck();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            return false;
        }
    }

    void ICondition.SetEnabled(bool enabled)
    {
        try
        {
            if (enabled == isEnabled || enabled && !Prepare())
                return;

            isEnabled = enabled;
            if (enabled)
                OnEnable();
            else
                OnDisable();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

/// <summary>A condition about a transform, an object or a component of the given class.</summary>
public abstract class ConditionTask<TAgent> : ConditionTask where TAgent : SceneMember
{
    public override Type AgentType => typeof(TAgent);

    protected TAgent Agent => (TAgent)AgentMember!;
}
