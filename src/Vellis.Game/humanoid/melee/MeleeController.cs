/*
 * Turns a MeleeAttackEvent into an animation on the character's hand layers, which have weight
 * only during the swing. MeleeAttack raises the weights and locks equipping and dropping;
 * MeleeAttackFinished undoes both when the animator reports a state exit.
 */
namespace Humanoid;

/// <summary>Plays the swing of a held weapon, and keeps the inventory locked until it is over.</summary>
public sealed class MeleeController : Component
{
    const float FadeSeconds = 0.1f;

    [Nearest] public hReferences r = null!;
    public int rightHandLayer = 3;
    public int leftHandLayer = 4;

    public void MeleeAttack(string state, float rightWeight, float leftWeight)
    {
        Weigh(rightWeight, leftWeight);
        // The state is started on the right-hand layer only; the left-hand layer just gets its
        // weight.
        r.Animator.CrossFade(state, FadeSeconds, rightHandLayer);
        Message.Items.LockInventory?.Invoke(true, true);
    }

    public void MeleeAttackFinished(Animator animator, AnimatorStateInfo state)
    {
        // A state exit on another animator must not end this swing.
        if (animator != r.Animator)
            return;

        Weigh(0, 0);
        Message.Items.LockInventory?.Invoke(false, false);
    }

    protected override void OnEnable()
    {
        Message.Items.MeleeAttackEvent += MeleeAttack;
        Message.AnimatorStates.StateExitEvent += MeleeAttackFinished;
    }

    protected override void OnDisable()
    {
        Message.Items.MeleeAttackEvent -= MeleeAttack;
        Message.AnimatorStates.StateExitEvent -= MeleeAttackFinished;
    }

    void Weigh(float right, float left)
    {
        r.Animator.SetLayerWeight(rightHandLayer, right);
        r.Animator.SetLayerWeight(leftHandLayer, left);
    }
}
