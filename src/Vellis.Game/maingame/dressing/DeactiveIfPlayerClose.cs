/*
 * Checks the player's distance once a frame and switches its object off the first time it is
 * minDist or less.
 */
namespace OrsoloClone;

/// <summary>Something that is only ever seen from afar.</summary>
public sealed class DeactiveIfPlayerClose : Component
{
    public float minDist = 5;
    public Transform? player;

    protected override void OnStart()
    {
        player ??= SceneObject.FindByTag(Tags.Player)?.Transform;
        Scheduler.Run(Watch(), this);
    }

    IEnumerator<Wait> Watch()
    {
        // A missing player counts as far away, so the object stays.
        while (!player.Exists() || Vector3.Distance(player.Position, Transform.Position) > minDist)
            yield return Wait.EndOfFrame;
        SceneObject.SetActive(false);
    }
}
