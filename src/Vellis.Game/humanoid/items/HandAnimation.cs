namespace Humanoid;

/// <summary>The pose of a character's hands. The animator has a state named after each.</summary>
public sealed class HandAnimation : Component
{
    public enum StateType { Bypass, HoldBoth, HoldRight, HoldLeft }

    const float FadeSeconds = 0.5f;

    Animator animator = null!;
    int handLayer;
    StateType state;

    [Runtime]
    public StateType State
    {
        get => state;
        set
        {
            animator.CrossFade(value.ToString(), FadeSeconds, handLayer);
            state = value;
        }
    }

    public void StateSet(StateType value) => State = value;

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        handLayer = animator.LayerIndex("Hand");
    }
}
