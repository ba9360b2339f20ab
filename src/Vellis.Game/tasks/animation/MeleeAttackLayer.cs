using Humanoid;

namespace GraphTasks;

/// <summary>A melee attack whose animator layer fades in and out with it.</summary>
public sealed class MeleeAttackLayer : MeleeAttack
{
    public Param<int> Layer = 0;
    public Param<float> LayerSpeed = 0.25f;

    Tween? fade;
    bool wasAttacking;

    // A fade that is already on its way to the same weight is left to run, which spares a tween a frame.
    protected override void SetAttacking(bool attacks)
    {
        base.SetAttacking(attacks);
        var goal = attacks ? 1 : 0;
        if (attacks == wasAttacking && (fade is { IsAlive: true } || animator.GetLayerWeight(Layer.Value) == goal))
            return;

        wasAttacking = attacks;
        fade?.Kill();
        fade = animator.TweenLayerWeight(Layer.Value, goal, LayerSpeed.Value);
    }
}
