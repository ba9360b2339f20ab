/// <summary>Turns a car smoothly towards the next corner of its path.</summary>
public sealed class CarScript : Component
{
    public float speed = 10;

    NavAgent navAgent = null!;

    protected override void OnStart()
    {
        navAgent = SceneObject.Require<NavAgent>();
        navAgent.UpdatesRotation = false;
    }

    protected override void OnUpdate()
    {
        var way = (navAgent.SteeringTarget - Transform.Position).Flat;
        if (way != Vector3.Zero)
            Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.Facing(way), speed * Clock.Delta);
    }
}
