/// <summary>Ends an enemy bullet at the ship or the arena's edge.</summary>
public sealed class enemyBullet1 : Component
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.SceneObject.Name == ShooterScene.SpacecraftName || ShooterScene.IsBorder(other))
            SceneObject.Destroy();
    }
}
