/*
 * Adds a choice of swing and a timed blade to the base attack. The base's OnUpdate calls
 * SetAttacking while there is a target, which sets the flag and the swing number. The blade's
 * collider follows the animator's state events instead, so it keeps time with the animation and
 * not with the target's distance.
 */
namespace GraphTasks;

/// <summary>A melee attack with one of three swings, whose blade cuts only during a state tagged "Chainsaw".</summary>
public sealed class MazeGameAttack : MeleeAttack
{
    const string SwingTag = "Chainsaw";
    const int Swings = 3;
    const float WindUpSeconds = 0.2f;

    static readonly int typeHash = Animator.Hash("Attack Type");

    public Collider ChainsawCollider = null!;

    protected override void OnExecute()
    {
        Message.AnimatorStates.AnimationStartedEvent += OnAnimationStarted;
        Message.AnimatorStates.AnimationFinishedEvent += OnAnimationFinished;
    }

    protected override void OnStop()
    {
        Message.AnimatorStates.AnimationStartedEvent -= OnAnimationStarted;
        Message.AnimatorStates.AnimationFinishedEvent -= OnAnimationFinished;
    }

    protected override void SetAttacking(bool attacks)
    {
        base.SetAttacking(attacks);
        // Drawn again on every update in which the attack holds, not once for each swing.
        if (attacks)
            animator.SetInt(typeHash, Chance.Range(0, Swings));
    }

    void OnAnimationStarted(Animator source, AnimatorStateInfo state)
    {
        // The collider comes on 0.2 seconds into the swing.
        if (state.IsTag(SwingTag))
            Scheduler.After(WindUpSeconds, () => ChainsawCollider.Enabled = true, this);
    }

    void OnAnimationFinished(Animator source, AnimatorStateInfo state)
    {
        if (state.IsTag(SwingTag))
            ChainsawCollider.Enabled = false;
    }
}
