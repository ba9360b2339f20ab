/// <summary>Announces the moment of an attack state at which the weapon cuts the air.</summary>
public sealed class MeleeWeaponSwingStarted : AnimationEventTimer
{
    public float startTimeNormalized;

    public override void OnEnter(Animator animator, AnimatorStateInfo state)
    {
        eventsTimed = [new EventTime { NormalizedTime = startTimeNormalized }];
        base.OnEnter(animator, state);
    }

    protected override void SendEvent(int index) => Message.AnimatorStates.MeleeWeaponSwingStartEvent?.Invoke(info.TagHash);
}
