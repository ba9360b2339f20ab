/*
 * Draws an animation on each update until the draw is acceptable, then loops it and ends. An empty
 * list fails the task.
 */
using Humanoid.Agent;

namespace GraphTasks;

/// <summary>Loops one of some animations: another than the one that is playing, if there is another.</summary>
public sealed class AgentAnimationRandom : AnimationTask
{
    const float EndTransitionTime = 0.5f;

    public Param<AnimType[]> ValidAnimations = new();
    public Param<float> TransitionTime = 0.5f;

    public override string Info => $"<b>Pick Random Anim</b> {(ValidAnimations.Value is [var first, ..] ? first.ToString() : "null")} {NameOf(Agent)}";

    protected override void OnUpdate()
    {
        if (ValidAnimations.Value.Length == 0)
        {
            Fail("No animation to pick from");
            return;
        }

        var pick = ValidAnimations.Value.Random();
        // With A playing, a draw of A from [A, B] waits for the next update. From [A] alone it is
        // played again, since waiting would never end.
        if (pick == animationController.isPlaying && Array.Exists(ValidAnimations.Value, other => other != pick))
            return;

        animationController.Play(pick, loop: true, TransitionTime.Value, EndTransitionTime);
        End();
    }
}
