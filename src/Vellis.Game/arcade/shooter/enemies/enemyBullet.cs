/// <summary>Sends a new enemy bullet off in the direction that its gun gave it.</summary>
public sealed class enemyBullet : Component
{
    const float Speed = 5;

    [Nearest]
    public RigidBody2D rb = null!;

    public float rotation;

    protected override void OnStart() => ShooterMotion.Launch(rb, rotation, Speed);
}
