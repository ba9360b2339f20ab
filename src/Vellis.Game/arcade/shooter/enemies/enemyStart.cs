/// <summary>Grows an enemy ship in. The two chasing kinds stay smaller, and set off once grown.</summary>
public sealed class enemyStart : GrowIn
{
    const float ChaserScale = 0.8f;

    public SceneObject enemy = null!;

    Transform enemyTransform = null!;

    protected override Transform Growing => enemyTransform;

    protected override float GrownAbove => Chases ? ChaserScale : 1;

    bool Chases => enemy.Name is "enemy(Clone)" or "enemy1(Clone)";

    protected override void OnStart() => enemyTransform = enemy.Transform;

    protected override void OnGrown()
    {
        Require<CircleCollider2D>().Enabled = true;
        if (Chases)
            enemy.Require<EnemyMovement>().Enabled = true;
    }
}
