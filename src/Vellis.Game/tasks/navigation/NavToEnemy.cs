/*
 * Switches on the agent's object, navigation and physics settings, then gives the controller a
 * speed and a target. A subclass can add a step through BeforeSettingOff, which runs once the body
 * is ready and before the journey starts. Without Wait the task ends at once; with it, OnArrival
 * ends the task when the agent's own arrival is announced.
 */
using Humanoid;
using Humanoid.Agent;

namespace GraphTasks;

/// <summary>Readies the agent's body for walking and sends it to a target. A scripted animation plays on.</summary>
public class NavToEnemy : ActionTask<hReferences>
{
    public Param<Transform?> Target = new();
    public Param<NavigationController.SpeedNav> Speed = new();
    public Param<float> MatchTargetDuration = 0.5f;
    public Param<float> OffMeshSearchRange = 2;
    public Param<bool> Wait = false;

    NavigationController navigationController = null!;

    public override string Info => $"<b>{AgentLabel}</b> NavTo <b>{Target}</b>";

    protected override string? OnInit() => Need(out navigationController);

    protected virtual void BeforeSettingOff() { }

    protected override void OnExecute()
    {
        if (!Has(Target, out var target))
            return;

        // Subscribed before NavTo is called, so that an arrival announced during that call is not
        // missed.
        if (Wait.Value)
            Message.Agent.ReachedNavigationTargetEvent += OnArrival;

        Agent.Object.SetActive(true);
        navigationController.Enabled = true;
        Agent.Require<NavAgent>().Enabled = true;
        Agent.Rigidbody.IsKinematic = false;
        Agent.Rigidbody.UseGravity = true;
        Agent.Motor2d.RootMotion = Motor2d.RootMotionType.Override;
        BeforeSettingOff();
        navigationController.Speed = Speed.Value;
        navigationController.NavTo(target, OffMeshSearchRange.Value, MatchTargetDuration.Value);

        if (!Wait.Value)
            End();
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so Wait needs no check here.
    /// </summary>
    protected override void OnStop() => Message.Agent.ReachedNavigationTargetEvent -= OnArrival;

    void OnArrival(Transform arrived)
    {
        Log.Info(arrived.Name + "Path complete");
        // The event reports whichever transform arrived, so the arrivals of others must not end
        // this task.
        if (arrived == Agent.Transform)
            End();
    }
}
