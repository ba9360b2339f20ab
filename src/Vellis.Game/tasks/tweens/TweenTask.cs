namespace GraphActions;

/// <summary>An action that starts tweens, and either leaves them to play or waits for their time and kills them when it stops.</summary>
public abstract class TweenTask<TAgent> : ActionTask<TAgent> where TAgent : SceneMember
{
    public Param<float> delay = 0;
    public Param<float> duration = 0.5f;
    public Ease easeType = Ease.Linear;
    public bool waitActionFinish = true;

    object? identifier;

    protected abstract void StartTweens();

    /// <summary>Gives a tween this run's identifier, so that stopping the task kills it.</summary>
    protected Tween Owned(Tween tween) => tween.WithId(identifier!);

    /// <summary>As <see cref="Owned"/>, with the task's delay and ease.</summary>
    protected Tween Shaped(Tween tween) => Owned(tween).WithDelay(delay.Value).WithEase(easeType);

    protected static Vector3 Snapped(Vector3 position, bool snaps) => snaps ? Vector3.Round(position) : position;

    protected sealed override void OnExecute()
    {
        identifier = new object();
        StartTweens();
        if (!waitActionFinish)
            End();
    }

    protected sealed override void OnUpdate()
    {
        if (Elapsed >= duration.Value + delay.Value)
            End();
    }

    protected sealed override void OnStop()
    {
        if (waitActionFinish && identifier != null)
            Tween.KillAll(identifier);
    }
}
