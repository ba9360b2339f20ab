namespace SantaGame;

/// <summary>Switches off the parts of the forest that are far from the player.</summary>
public sealed class TreeOcclusion : Component
{
    public float maxDist = 100;
    public float updateRate = 3;

    Transform[] trees = [];
    Transform? player;

    protected override void OnStart()
    {
        trees = [.. DistanceCulling.Below(Transform)];
        player = SceneObject.FindByTag(Tags.Player)?.Transform;
        if (player is not null)
            Scheduler.Run(DistanceCulling.Run(trees, player, maxDist, updateRate), this);
    }
}
