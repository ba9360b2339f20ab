namespace AgentNew.Tasks;

/// <summary>Takes the gaze off whatever it follows and puts it on a place.</summary>
public sealed class IkWarpTarget : AgentAction
{
    public Param<Transform?> Destination = new();

    protected override void Act()
    {
        if (!Has(Destination, out var destination))
            return;

        r.IkTarget.target = null;
        r.IkTarget.Position = false;
        r.IkTarget.Transform.Position = destination.Position;
    }
}
