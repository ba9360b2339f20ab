/// <summary>A hand weapon. Using it plays an attack animation, whose hit window does the damage.</summary>
public sealed class MeleeItem : WeaponItem
{
    public float rightHandWeight;
    public float leftHandWeight;
    public string animationStateName = "";
    public SoundSource? swingAudio;

    /// <summary>The seconds between attacks.</summary>
    public float attackRate = 0.5f;

    public override void UsePressed()
    {
        if (isBusy)
            return;

        StayBusy(attackRate);
        Message.Items.MeleeAttackEvent?.Invoke(animationStateName, rightHandWeight, leftHandWeight);
        Message.Items.LockInventory?.Invoke(true, true);
    }
}
