/// <summary>A nail that can be fired again and again.</summary>
public sealed class Projectile : Component
{
    /// <summary>The force of the next shot, which acts for one physics step.</summary>
    public float Speed;

    [Nearest]
    public RigidBody rigidbody = null!;

    public void Fire() => rigidbody.AddForce(Transform.Forward * Speed);

    public void Stop() => rigidbody.Velocity = Vector3.Zero;
}
