/*
 * Decides what the player must do to survive and does it between the steps of a playthrough.
 * NeedsAttention tells the walking and waiting methods when to break off, and Attend then deals
 * with the most urgent need. Both read the same Should conditions, so a need added to one must be
 * added to the other, or the callers would loop without meeting it.
 */
namespace Vellis.Dev;

// Staying alive: shooting the lamplighter when he comes, reloading, and patching herself up.
public sealed partial class PrototypePlayer
{
    const float FiringRange = 8;
    const float SafeDistance = 4;
    const int BadlyHurt = 50;
    const string Kit = "First Aid Kit";

    AgentOld.aReferences? lamplighter;
    AgentNew.aReferences? orderly;

    /// <summary>
    /// Keeps the reference found last and searches again once that object no longer exists.
    /// </summary>
    public AgentOld.aReferences Lamplighter => lamplighter.Exists() ? lamplighter : lamplighter = Find<AgentOld.aReferences>();
    public AgentNew.aReferences Orderly => orderly.Exists() ? orderly : orderly = Find<AgentNew.aReferences>();

    /// <summary>How many of her shots have hurt him.</summary>
    public int Hits { get; private set; }

    /// <summary>The last round never leaves the pistol.</summary>
    bool IsLoaded => Carried("Pistol") > 1;

    /// <summary>
    /// He must be active, alive, attacking, nearer than 8 and in plain view from her eyes to his
    /// chest.
    /// </summary>
    bool ShouldShoot => R.pistol.Equipped && IsLoaded && Lamplighter.SceneObject.IsActive && Lamplighter.health.HealthMeter > 0
        && Lamplighter.fsmOwner.State is "Chase" or "Boss" && Lamplighter.PlayerDistance < FiringRange
        && !Physics.Linecast(R.inspect.Eyes.Position, Chest, out _, LayerNames.BlocksSight, hitTriggers: false);

    /// <summary>
    /// With one round left she reloads even while chased; with 2 to 7 she waits until she is
    /// undisturbed; from 8 on she doesn't bother.
    /// </summary>
    bool ShouldReload => Carried("Ammo") > 0 && Carried("Pistol") is > 0 and < 8 && (!IsLoaded || IsUndisturbed);
    bool ShouldHeal => Health <= BadlyHurt && Carried(Kit) > 0;
    bool IsUndisturbed => !ShouldShoot && Orderly.PlayerDistance > SafeDistance && Lamplighter.fsmOwner.State is not ("Chase" or "Boss");
    Vector3 Chest => Lamplighter.colliderMine.Bounds.Center + Vector3.Up * 0.25f;

    /// <summary>Stands her ground until something holds.</summary>
    public void StandUntil(string what, Func<bool> condition, float seconds) => Until(what, condition, seconds, () =>
    {
        if (NeedsAttention())
            Attend();
    });

    /// <summary>Goes looking for a killer until something holds.</summary>
    public void Seek(Transform killer, string what, Func<bool> condition) => Until(what, condition, seconds: 120, () =>
    {
        if (NeedsAttention())
            Attend();
        else
            RunTo(killer.Position, unless: () => condition() || NeedsAttention() || (killer.Position - Position).Length() < 2);
    });

    bool NeedsAttention() => !HasControl || ShouldHeal || ShouldShoot || ShouldReload;

    /// <summary>Does something that her death may cut short; then she takes a continue and starts it again.</summary>
    public void Persist(Action steps)
    {
        // Steps start again from the beginning after a death, so they must bear being repeated. A
        // failure while she is alive passes through, as does a continue that never comes.
        try
        {
            steps();
        }
        catch (PlaythroughException) when (IsDead)
        {
            Continue();
            Persist(steps);
        }
    }

    void Attend() => Persist(DoWhatIsMostUrgent);

    void DoWhatIsMostUrgent()
    {
        // Death is tested before lost control, since waiting for control would end at once when
        // she is dead.
        if (IsDead)
            Continue();
        else if (!HasControl)
            TryUntil(() => HasControl || IsDead, seconds: 10, AdvanceIfAsked);
        else if (ShouldHeal)
            Use(Kit);
        else if (ShouldShoot)
            Hold(InputNames.Aim, Shoot);
        else if (ShouldReload)
            Reload();
    }

    void AdvanceIfAsked()
    {
        Wait(0.25f);
        if (AwaitsPress)
            Advance();
    }

    void Shoot()
    {
        while (HasControl && ShouldShoot && !ShouldHeal)
        {
            // The condition never holds, so she keeps turning after his chest for the whole firing
            // interval before each shot.
            TryUntil(() => false, R.pistol.FireRate, () => TurnTo(Chest - Eye.Position));
            Turn(Vector2.Zero);
            int before = Lamplighter.health.HealthMeter;
            Tap(InputNames.Action);
            // Hits rises only when his health has changed. The steps fall on hits 3, 10, 17 and so
            // on.
            if (Lamplighter.health.HealthMeter != before && Hits++ % 7 == 2)
                Step($"hit {Hits}");
        }
    }
}
