namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>For as long as it runs, makes the agent duck on the ground of one navigation area.</summary>
public sealed class CrouchNavMesh : ActionTask<Transform>
{
    const float GroundRange = 1;

    public Param<string> crouchNavArea = NavAreas.Crouch;
    public Param<Motor2d?> motor2d = new();

    int crouchNavMask;
    bool wasOnArea;

    protected override void OnExecute() => crouchNavMask = NavAreas.MaskOf(crouchNavArea.Value);

    protected override void OnUpdate() =>
        Duck(NavMesh.FindNearest(Agent.Position, GroundRange, out var ground) && ground.AreaMask == crouchNavMask);

    protected override void OnStop() => Duck(false);

    // The controller asks the motor for a stance at every move, so it is the controller that has to be told.
    void Duck(bool isOnArea)
    {
        if (isOnArea != wasOnArea)
            (motor2d.Value?.Transform ?? Agent).Get<NavigationController>()?.CrouchToggle(isOnArea);

        wasOnArea = isOnArea;
    }
}
