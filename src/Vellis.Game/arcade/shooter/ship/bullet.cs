/// <summary>Ends one of the ship's bullets at the arena's edge.</summary>
public sealed class bullet : Component
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (ShooterScene.IsBorder(other))
            SceneObject.Destroy();
    }
}
