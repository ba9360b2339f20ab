/// <summary>A marker that the first killer throws. One that falls out of the level is fetched back.</summary>
public sealed class SearchPt : Poller
{
    const float LostBelow = -10;
    const float SafeHeight = 0.5f;

    public Transform? AgentMine;

    public SceneObject ObjectMine => SceneObject;
    public Transform TransformMine => Transform;
    public RigidBody RigidbodyMine => Require<RigidBody>();
    public Collider ColliderMine => Require<Collider>();

    protected override float Interval => 2;

    protected override void Poll()
    {
        if (Transform.Position.Y >= LostBelow)
            return;

        RigidbodyMine.IsKinematic = true;
        Transform.Position = Transform.Position with { Y = SafeHeight };
    }
}
