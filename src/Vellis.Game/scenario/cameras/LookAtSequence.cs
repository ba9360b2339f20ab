/// <summary>Looks at each of some targets in turn, round and round.</summary>
public sealed class LookAtSequence : Component
{
    public float lookDuration = 1;
    public float turnDuration = 2;
    public Transform[] lookAt = [];

    protected override void OnStart() => Scheduler.Run(Sweep(), this);

    IEnumerator<Wait> Sweep()
    {
        while (true)
        {
            foreach (var target in lookAt)
            {
                Transform.TweenLookAt(target.Position, turnDuration).WithEase(Ease.Linear);
                // The tween runs on its own, so the wait covers it and the rest: 2 + 1 = 3 seconds
                // a target by default.
                yield return Wait.Seconds(turnDuration + lookDuration);
            }

            // Without this, an empty lookAt would loop for ever within one step.
            yield return Wait.Frame;
        }
    }
}
