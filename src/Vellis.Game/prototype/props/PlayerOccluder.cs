/// <summary>Saves drawing something while the player is far from it.</summary>
public abstract class PlayerOccluder(float distance) : Component
{
    public float OccludeDistance = distance;

    Transform? player;

    protected bool IsPlayerNear => !player.Exists() || Vector3.Distance(Transform.Position, player.Position) <= OccludeDistance;

    protected override void OnStart() => player = SceneObject.FindByTag(Tags.Player)?.Transform;
}
