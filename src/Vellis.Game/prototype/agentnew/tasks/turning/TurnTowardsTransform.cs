namespace AgentNew.Tasks;

/// <summary>Turns to an object, if there is one.</summary>
public sealed class TurnTowardsTransform : TurnTask
{
    public Param<Transform?> Target = new();

    protected override void OnExecute()
    {
        if (Target.Value.Exists())
            TurnTo(Target.Value.Position);
        else
            End();
    }
}
