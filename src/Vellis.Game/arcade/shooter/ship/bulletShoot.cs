/// <summary>Sends a new bullet off along the ship's heading.</summary>
public sealed class bulletShoot : Component
{
    const float Speed = 12;
    const float Lifetime = 2;

    [Nearest]
    public RigidBody2D rb = null!;

    protected override void OnStart()
    {
        ShooterMotion.Launch(rb, Vars.angle - 90, Speed);
        SceneObject.Destroy(Lifetime);
    }
}
