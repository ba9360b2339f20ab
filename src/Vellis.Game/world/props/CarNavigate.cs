/// <summary>A car that wanders from one way point to another.</summary>
public sealed class CarNavigate : Component
{
    public Transform[] wayPts = [];

    NavAgent navMeshAgent = null!;
    Transform navMarker = null!;

    bool PathComplete => navMeshAgent.RemainingDistance < navMeshAgent.StoppingDistance;

    protected override void OnStart()
    {
        navMeshAgent = SceneObject.Require<NavAgent>();
        navMeshAgent.UpdatesPosition = true;
        navMeshAgent.UpdatesRotation = true;
        // The goal is an object of its own, not a child of the car, so it stays put while the car
        // drives. It begins at the car's own position.
        navMarker = new SceneObject($"Marker {SceneObject.Name}").Transform;
        navMarker.SetParent(InstanceParent.Holder);
        navMarker.Position = Transform.Position;
    }

    protected override void OnUpdate()
    {
        if (!navMeshAgent.Enabled)
            return;

        // A way point drawn below reaches the agent through this call in the next frame.
        navMeshAgent.SetDestination(navMarker.Position);
        if (PathComplete && wayPts.Length > 0)
            navMarker.SetTo(wayPts.Random());
    }
}
