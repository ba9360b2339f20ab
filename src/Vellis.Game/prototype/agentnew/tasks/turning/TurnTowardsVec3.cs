/*
 * Turns to a fixed point, ending other tweens on the body first.
 */
namespace AgentNew.Tasks;

/// <summary>Turns to a point.</summary>
public sealed class TurnTowardsVec3 : TurnTask
{
    public Param<Vector3> Target = new();

    protected override void OnExecute() => TurnTo(Target.Value);
}
