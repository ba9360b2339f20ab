/// <summary>The trigger on a killer's weapon, which hurts the player once a second at most.</summary>
public abstract class KillerBlade : PlayerTrigger
{
    const float DisarmedSeconds = 1;

    [Nearest] public Collider colliderMine = null!;

    protected abstract void Hurt();

    protected override void PlayerEntered()
    {
        if (!colliderMine.Enabled)
            return;

        Hurt();
        colliderMine.Enabled = false;
        Scheduler.After(DisarmedSeconds, () => colliderMine.Enabled = true, this);
    }
}
