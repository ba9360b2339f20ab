/// <summary>The magnet round the ship, which draws stars in.</summary>
public sealed class collectStars : Component
{
    const float Pull = 2;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.SceneObject.Name != ShooterScene.StarName)
            return;

        var star = other.Transform;
        star.Position = Vectors.MoveTowards(star.Position, Transform.Position, Pull * Clock.PhysicsDelta) with { Z = 0 };
    }
}
