namespace AgentNew.Tasks;

/// <summary>Lets the gaze drift to a place, over so many seconds.</summary>
public sealed class IkMoveTarget : AgentAction
{
    public Param<Transform?> Destination = new();
    public Param<float> Speed = new();

    protected override void Act()
    {
        if (Has(Destination, out var destination))
            r.IkTarget.Transform.TweenPosition(destination.Position, Speed.Value);
    }
}
