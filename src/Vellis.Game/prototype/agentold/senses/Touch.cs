namespace AgentOld;

/// <summary>A player who has brushed against the killer for a second in all is noticed at every touch from then on.</summary>
public sealed class Touch : Component
{
    const float NoticedAfter = 1;

    [Nearest] public aReferences r = null!;
    [Runtime] public float HowMuch;

    protected override void OnCollisionStay(Contact contact)
    {
        if (!contact.Collider.HasTag(Tags.Player))
            return;

        HowMuch += Clock.PhysicsDelta;
        if (HowMuch > NoticedAfter)
            r.blackboard.Set(KillerVar.PlayerInSight, true);
    }
}
