/// <summary>Sets an asteroid drifting up and to the right, and spins it.</summary>
public sealed class shapeMovement : Component
{
    int rotationSpeed;

    protected override void OnStart()
    {
        var push = new Vector2(Chance.Range(10, 30), Chance.Range(10, 30)) / 1000;
        rotationSpeed = Chance.Range(-4, 4);
        Require<RigidBody2D>().AddForce(push);
    }

    protected override void OnPhysicsStep() => ShooterMotion.TurnTo(Transform, Transform.EulerAngles.Z + rotationSpeed);
}
