namespace AgentNew;

/// <summary>Adds up how long the player has been in contact with the agent's body.</summary>
public sealed class TouchSense : Component
{
    const float NoticedAfter = 1;

    [Nearest] public aReferences r = null!;
    public bool IgnoreDebug;

    bool ignore;
    float howMuch;

    /// <summary>Setting it either way forgets the contact so far.</summary>
    public bool Ignore
    {
        get => ignore;
        set => (ignore, howMuch) = (value, 0);
    }

    public bool AlertUpdate()
    {
        if (howMuch <= NoticedAfter)
            return false;

        r.graphMediator.NoteAlert(r.PlayerTransform.Position, r.ptsDistanceToPlayer?.SearchPts);
        howMuch = 0;
        return true;
    }

    protected override void OnCollisionEnter(Contact contact) => OnCollisionStay(contact);

    protected override void OnCollisionStay(Contact contact)
    {
        if (ignore || IgnoreDebug || !contact.Collider.HasTag(Tags.Player))
            return;

        r.rigidbodyMine.Wake();
        howMuch += Clock.PhysicsDelta;
    }
}
