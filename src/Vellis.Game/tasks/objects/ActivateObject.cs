namespace GraphActions;

/// <summary>Ends at once, and switches the agent's object on or off after a delay.</summary>
public sealed class ActivateObject : ActionTask<Transform>
{
    public Param<bool> Active = false;
    public Param<float> Delay = 0;

    public override string Info => $"<b>Activate:</b> {NameOf(Agent, "<b>[NULL]</b>")} is {Active.Value}";

    protected override void OnExecute()
    {
        var switched = Agent.SceneObject;
        Scheduler.After(Delay.Value, () => switched.SetActive(Active.Value), this);
        End();
    }
}
