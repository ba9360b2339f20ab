/*
 * Raises the zone's activation event with the odds and times set on the task, then ends.
 */
namespace GraphTasks;

/// <summary>Arms the roaming danger zone at a place.</summary>
public sealed class SpawnTriggerMobileActivate : ActionTask
{
    public Param<Transform?> PlaceAt = new();
    public Probability.Type ChanceOfSpawn = Probability.Type.Mid10;
    public Param<float> DangerTime = new();
    public Param<float> SpawnDelay = new();

    protected override void OnExecute()
    {
        if (!Has(PlaceAt, out var place))
            return;

        // The zone is given a position, not the transform, so it does not follow the place
        // afterwards.
        Message.Enemy.SpawnTriggerMobileActivateEvent?.Invoke(place.Position, ChanceOfSpawn, DangerTime.Value, SpawnDelay.Value);
        End();
    }
}
