/// <summary>Switches off whatever below it is far from the player. What starts switched off is left alone.</summary>
public sealed class OccludeChildrenByDistance : Component
{
    public float occludeDist = 20;
    public float updateRate = 1;

    Transform? player;
    Transform[] children = [];

    protected override void OnStart()
    {
        player = SceneObject.FindByTag(Tags.Player)?.Transform;
        children = [.. DistanceCulling.Below(Transform).Where(child => child.SceneObject.IsActive)];
        if (player is not null)
            Scheduler.Run(Cull(player), this);
    }

    IEnumerator<Wait> Cull(Transform viewer)
    {
        yield return Wait.Frame;
        Scheduler.Run(DistanceCulling.Run(children, viewer, occludeDist, updateRate), this);
    }
}
