namespace GraphTasks;

/// <summary>A condition that an event sets and the next check clears, so that one event gives one true answer.</summary>
public abstract class LatchCondition : ConditionTask
{
    bool result;

    protected void Latch() => result = true;

    protected override bool OnCheck()
    {
        bool answer = result;
        result = false;
        return answer;
    }
}
