/// <summary>Watches its object, and removes itself (not the object) once that has passed a depth along Z.</summary>
public sealed class DestoryIfFalling : Component
{
    public float minZ = -500;

    /// <summary>Seconds between checks.</summary>
    public float updateRate = 5;

    protected override void OnStart() => Scheduler.Run(Watch(), this, Segment.Slow);

    IEnumerator<Wait> Watch()
    {
        while (Transform.Position.Z >= minZ)
            yield return Wait.Seconds(updateRate);
        Remove();
    }
}
