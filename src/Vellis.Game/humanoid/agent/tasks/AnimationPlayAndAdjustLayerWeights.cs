namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>Plays an animator state and blends layers in for it; when a named state ends, it can blend them back.</summary>
public sealed class AnimationPlayAndAdjustLayerWeights : ActionTask<Transform>
{
    public Param<string> AnimationName = "";

    /// <summary>Each entry is a layer's index and its weight.</summary>
    public Param<List<Vector2>> LayerWeights = new();

    public Param<string> EndingAnimationName = "";
    public Param<float> transitionDuration = new();
    public Param<float> backDuration = new();
    public Param<List<Vector2>> DefaultLayerWeights = new();
    public Param<bool> waitActionFinished = new();
    public Param<bool> returnToDefault = new();

    readonly List<Tween> tweens = [];
    Animator animator = null!;

    public override string Info =>
        string.IsNullOrEmpty(AnimationName.Value) ? "Return to Locomotion" : $"Animation Play <b>{AnimationName.Value}</b>";

    protected override string? OnInit()
    {
        animator = Agent.Get<Animator>()!;
        return animator == null ? $"No animator on {Agent.Name}" : null;
    }

    protected override void OnExecute()
    {
        KillTweens();
        if (!string.IsNullOrEmpty(AnimationName.Value))
            animator.CrossFade(AnimationName.Value, transitionDuration.Value);

        // It listens from the start: the state may well end before the layers have finished blending.
        StopListening();
        if (returnToDefault.Value || waitActionFinished.Value)
            Message.AnimatorStates.StateExitEvent += OnStateExit;

        Blend(LayerWeights.Value, transitionDuration.Value);
        if (!waitActionFinished.Value)
            End();
    }

    // Layers that are to return do so even when the task has long ended.
    protected override void OnStop()
    {
        if (returnToDefault.Value)
            return;

        StopListening();
        KillTweens();
    }

    protected override void OnRelease() => StopListening();

    void OnStateExit(Animator exited, AnimatorStateInfo state)
    {
        if (exited != animator || !state.IsName(EndingAnimationName.Value))
            return;

        StopListening();
        KillTweens();
        if (!returnToDefault.Value)
        {
            End();
            return;
        }

        Blend(DefaultLayerWeights.Value, backDuration.Value);
        tweens.Add(Tween.After(animator, backDuration.Value, () => End()));
    }

    void Blend(List<Vector2> weights, float seconds)
    {
        foreach (var entry in weights)
            tweens.Add(animator.TweenLayerWeight((int)entry.X, entry.Y, seconds));
    }

    void StopListening() => Message.AnimatorStates.StateExitEvent -= OnStateExit;

    void KillTweens()
    {
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }
}
