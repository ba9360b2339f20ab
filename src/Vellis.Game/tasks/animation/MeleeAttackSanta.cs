using Humanoid;

namespace GraphTasks;

/// <summary>A melee attack that blends five layers between a carrying and a swinging posture.</summary>
public sealed class MeleeAttackSanta : MeleeAttack
{
    static readonly (string Layer, float Attacking, float Carrying)[] postures =
        [("Fullbody", 0.28f, 0), ("Head", 0.5f, 0), ("Torso", 1, 0), ("L Arm", 0.3f, 0.1f), ("R Arm", 1, 1)];

    public Param<float> LayerSpeed = 0.25f;

    bool attacking;

    // While he may not attack he keeps whichever posture he has.
    protected override void SetAttacking(bool attacks)
    {
        if (attacks == attacking || !CanAttack.Value)
            return;

        attacking = attacks;
        base.SetAttacking(attacks);
        foreach (var (name, attackWeight, carryWeight) in postures)
        {
            if (animator.LayerIndex(name) is >= 0 and var layer)
                animator.TweenLayerWeight(layer, attacks ? attackWeight : carryWeight, LayerSpeed.Value);
        }
    }
}
