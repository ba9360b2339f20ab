/// <summary>Turns towards a target when told to; the longer the game has run, the faster.</summary>
public sealed class LookAtManually : Component
{
    const float DegreesPerSecondPlayed = 0.1f;

    Routine? lookAtHandle;

    public void LookAt(Transform target)
    {
        Stop();
        lookAtHandle = Scheduler.Run(Turn(target), this);
    }

    public void Stop() => lookAtHandle?.Stop();

    IEnumerator<Wait> Turn(Transform target)
    {
        while (target.Exists())
        {
            var wanted = Rotations.Facing(target.Position - Transform.Position);
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, wanted, DegreesPerSecondPlayed * Clock.Time);
            yield return Wait.Frame;
        }
    }
}
