/// <summary>Announces that its animator state has been entered.</summary>
public sealed class AnimationStarted : StateBehaviour
{
    public override void OnEnter(Animator animator, AnimatorStateInfo state) =>
        Message.AnimatorStates.AnimationStartedEvent?.Invoke(animator, state);
}
