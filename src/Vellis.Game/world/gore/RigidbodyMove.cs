/// <summary>Shoves a rigid body along the body's own forward axis.</summary>
public sealed class RigidbodyMove : Component
{
    public RigidBody rigidbody = null!;
    public float strength = 1;

    public void Move() => rigidbody.AddImpulse(rigidbody.Transform.Forward * strength);
}
