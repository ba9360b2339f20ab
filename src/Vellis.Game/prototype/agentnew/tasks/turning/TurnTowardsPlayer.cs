/*
 * Turns to where the player stands at the start; other tweens on the body are ended only if the
 * task waits.
 */
namespace AgentNew.Tasks;

/// <summary>Turns to the player.</summary>
public sealed class TurnTowardsPlayer : TurnTask
{
    protected override void OnExecute() => TurnTo(r.PlayerTransform.Position, endsOtherTweens: WaitUntilComplete.Value);
}
