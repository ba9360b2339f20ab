namespace Vellis.Engine;

/// <summary>An action that is over at once; the graph's small verbs are made of this.</summary>
sealed class InstantTask(string info, Func<bool> act) : ActionTask
{
    public override string Info => info;
    internal override string AllocationName => info;

    protected override void OnExecute() => End(act());
}

/// <summary>A condition that is a plain question.</summary>
sealed class QuestionTask(string info, Func<bool> ask) : ConditionTask
{
    public override string Info => info;
    internal override string AllocationName => info;

    protected override bool OnCheck() => ask();
}

sealed class WaitTask(Func<float> draw) : ActionTask
{
    float seconds;

    public override string Info => $"Wait {seconds:0.##} s";

    protected override void OnExecute() => seconds = draw();

    protected override void OnUpdate()
    {
        if (Elapsed >= seconds - 1e-4f)
            End();
    }
}

/// <summary>True once for each raising of a C# event without arguments, on a component or a class.</summary>
sealed class SignalTask(System.Reflection.EventInfo signal) : ConditionTask
{
    bool wasRaised;

    public override string Info => signal.Name;
    public override Type? AgentType => signal.AddMethod!.IsStatic ? null : signal.DeclaringType;

    protected override string? OnInit()
    {
        signal.AddEventHandler(AgentMember, (Action)Note);
        return null;
    }

    protected override void OnRelease() => signal.RemoveEventHandler(AgentMember, (Action)Note);

    protected override void OnEnable() => wasRaised = false;

    protected override bool OnCheck()
    {
        var answer = wasRaised;
        wasRaised = false;
        return answer;
    }

    void Note() => wasRaised = true;
}
