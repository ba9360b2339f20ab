/// <summary>Opens and closes the damage window of the weapons that answer to its state's tag.</summary>
public sealed class MeleeWeaponCauseDamageToggle : AnimationEventTimer
{
    public ColliderToggle[] colliderToggles = [];

    public override void OnEnter(Animator animator, AnimatorStateInfo state)
    {
        eventsTimed = colliderToggles;
        base.OnEnter(animator, state);
    }

    protected override void SendEvent(int index) =>
        Message.AnimatorStates.MeleeWeaponCauseDamageToggleEvent?.Invoke(info.TagHash, colliderToggles[index].Toggle);

    /// <summary>A point at which the window opens or closes.</summary>
    public sealed class ColliderToggle : EventTime
    {
        public bool Toggle;
    }
}
