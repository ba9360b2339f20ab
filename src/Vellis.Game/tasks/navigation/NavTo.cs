using Humanoid.Agent;

namespace GraphTasks;

/// <summary>Stops the agent's scripted animation and sends it to a target.</summary>
public sealed class NavTo : NavToEnemy
{
    aAnimationController animationController = null!;

    public override string Info => $"<b>{AgentLabel}</b> NavTo <b>{NameOf(Target.Value)}</b>";

    protected override string? OnInit() => base.OnInit() ?? Need(out animationController);

    protected override void BeforeSettingOff() => animationController.Stop();
}
