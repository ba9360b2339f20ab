/*
 * Runs a routine that, round by round, either turns the agent towards its target or sends it
 * there, depending on whether the distance is within TargetDistance. OnExecute starts the routine
 * and keeps its handle so that OnStop can end it. The loop has no successful way out: it finishes
 * when the agent or the target is gone, and the task then fails.
 */
using Humanoid.Agent;

namespace GraphTasks;

/// <summary>Runs after a target, and faces it from close by, until the graph moves on.</summary>
public sealed class Chase : NavigationTask
{
    public Param<Transform?> Target = new();
    public Param<float> TargetDistance = 1.5f;
    public Param<NavigationController.SpeedNav> NavSpeed = new();
    public Param<float> LookAtSpeed = 3;
    public Param<float> PathUpdateRate = 0.5f;

    Routine? chaseHandle;

    public override string Info => $"<b>Chase:</b> {NameOf(Target.Value, "null")}";

    protected override void OnExecute()
    {
        navigationController.StoppingDistance = TargetDistance.Value;
        chaseHandle = Scheduler.Run(Chasing(), this);
    }

    protected override void OnStop() => chaseHandle?.Stop();

    IEnumerator<Wait> Chasing()
    {
        // Target.Value is read again each round, so a changed variable redirects the chase.
        while (Agent.Exists() && Target.Value is { IsDestroyed: false } target)
        {
            if (Agent.Position.Distance(target.Position) <= TargetDistance.Value)
            {
                var targetRotation = Rotations.Facing(target.Position - Agent.Position);
                // The cap at 1 keeps a long frame from asking for more than the whole turn: at
                // speed 3, a delta of 0.02 gives 0.06, while 0.5 gives 1.5, cut to 1.
                var lookAtSpeed = MathF.Min(LookAtSpeed.Value * Clock.Delta, 1);
                Agent.Rotation = Quaternion.Lerp(Agent.Rotation, targetRotation, lookAtSpeed);
            }
            else
            {
                navigationController.Speed = NavSpeed.Value;
                navigationController.NavTo(target);
                // Spaces out the path requests; the distance is not checked again until this wait
                // and one more frame have passed.
                yield return Wait.Seconds(PathUpdateRate.Value);
            }

            yield return Wait.Frame;
        }

        Fail("Nothing to chase");
    }
}
