/// <summary>Tells the hub when an animator leaves the state that carries it.</summary>
public sealed class StateExit : StateBehaviour
{
    public override void OnExit(Animator animator, AnimatorStateInfo state) =>
        Message.AnimatorStates.StateExitEvent?.Invoke(animator, state);
}
