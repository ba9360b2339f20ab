/// <summary>Announces each time that its animator state has played through.</summary>
public sealed class AnimationFinished : StateBehaviour
{
    /// <summary>The normalised time at which to report next.</summary>
    float count = 1;

    public override void OnEnter(Animator animator, AnimatorStateInfo state) => count = 1;

    public override void OnUpdate(Animator animator, AnimatorStateInfo state)
    {
        if (state.NormalizedTime < count)
            return;

        count++;
        Message.AnimatorStates.AnimationFinishedEvent?.Invoke(animator, state);
    }
}
