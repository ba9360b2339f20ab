/// <summary>Flies straight at the ship.</summary>
public sealed class EnemyMovement : Component
{
    public float speed;

    Transform? target;

    protected override void OnStart() => target = ShooterScene.Player?.Transform;

    protected override void OnUpdate()
    {
        if (target.Exists())
            Transform.Position = Vectors.MoveTowards(Transform.Position, target.Position, speed * Clock.Delta);
    }
}
