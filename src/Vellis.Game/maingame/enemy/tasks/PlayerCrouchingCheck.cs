/*
 * Remembers the latest crouch message and, on each execution, writes the matching stopping
 * distance to the graph's variable.
 */
namespace OrsoloClone.Tasks;

/// <summary>Picks how near the enemy comes to strike, by whether the player crouches.</summary>
public sealed class PlayerCrouchingCheck : ActionTask
{
    public float CrouchStoppingDist;
    public float StandStoppingDist;
    public Param<float> AttackStoppingDistanceVar = new();

    /// <summary>
    /// False until the first message, so the player counts as standing at first.
    /// </summary>
    bool crouchCached;

    protected override string? OnInit()
    {
        MessagesOrsolo.CrouchingPlayer += Remember;
        return null;
    }

    /// <summary>
    /// Pairs with OnInit; without it the static event would keep calling a released task.
    /// </summary>
    protected override void OnRelease() => MessagesOrsolo.CrouchingPlayer -= Remember;

    protected override void OnExecute()
    {
        AttackStoppingDistanceVar.Value = crouchCached ? CrouchStoppingDist : StandStoppingDist;
        End();
    }

    void Remember(bool value) => crouchCached = value;
}
