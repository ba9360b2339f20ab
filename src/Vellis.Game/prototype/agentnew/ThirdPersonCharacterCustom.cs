namespace AgentNew;

/// <summary>The first motor, with footsteps and a choice of what root motion does.</summary>
public sealed class ThirdPersonCharacterCustom : global::ThirdPersonCharacterCustom
{
    public enum RootMotionMode
    {
        /// <summary>The animation's motion becomes the body's velocity while it is on the ground.</summary>
        Override,

        On,
        Off,
    }

    static readonly LayerMask groundLayers = LayerMask.Of(LayerNames.Ground);

    public RootMotionMode RootMotionMine;

    /// <summary>Steps are only heard with CanJump, which is what looks at the ground.</summary>
    public FootstepsHumanoid? FootstepsHumanoidMine;

    protected override LayerMask GroundMask => groundLayers;

    protected override void OnGroundFound(Collider ground)
    {
        if (!isCrouching && ForwardAmount > 0)
            FootstepsHumanoidMine?.UpdateSpeed(ForwardAmount, ground);
    }

    protected override void OnAnimatorMove()
    {
        if (RootMotionMine == RootMotionMode.On)
            Animator.ApplyRootMotion();
        else if (RootMotionMine == RootMotionMode.Override)
            base.OnAnimatorMove();
    }
}
