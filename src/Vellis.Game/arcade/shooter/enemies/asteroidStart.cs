/// <summary>Grows an asteroid in.</summary>
public sealed class asteroidStart : GrowIn
{
    public CircleCollider2D collider1 = null!;
    public CircleCollider2D collider2 = null!;
    public Transform asteroidTransform = null!;

    protected override Transform Growing => asteroidTransform;

    protected override void OnGrown() => collider1.Enabled = collider2.Enabled = true;
}
