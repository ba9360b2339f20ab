/*
 * Looks up a float member by name once, in OnInit, and writes setValue to it at each run.
 */
namespace GraphActions;

/// <summary>Sets a float field of any component, and may hold it there for a while.</summary>
public sealed class TweenFloatField : ActionTask
{
    public Type? targetType;
    public string fieldName = "";
    public Param<float> setValue = 0;
    public Param<float> Duration = 0;
    public Param<bool> Wait = false;

    AuthoredMember? member;

    public override Type AgentType => targetType ?? typeof(Transform);
    public override string Info => fieldName == "" ? "No Field Selected" : $"{AgentLabel}.{fieldName} = {setValue}";

    protected override string? OnInit()
    {
        member = AuthoredMembers.Of(AgentType).Find(fieldName);
        // An unknown name leaves the type null, which is not float either, so a wrong name and a
        // wrong type give the same error.
        return member?.Type == typeof(float) ? null : "Missing Field: " + fieldName;
    }

    protected override void OnExecute()
    {
        var agent = AgentMember!;
        // Written before the tween is built, so the tween runs from setValue to setValue and only
        // holds it for Duration.
        member!.Set(agent, setValue.Value);
        if (Wait.Value)
            EndAfter(Tween.Value(agent, () => (float)member.Get(agent)!, value => member.Set(agent, value), setValue.Value, Duration.Value), waits: true);
        else
            End();
    }
}
