/*
 * Collects moved colliders through NoteMoved, then tests each against its neighbours in Update and
 * leaves enter, stay and exit to the base class's Settle. The AwaitsTriggers flag both keeps an
 * entry from being listed twice and marks its pairs as examined.
 */
namespace Vellis.Engine;

/// <summary>Finds what overlaps the triggers, looking only around the colliders that moved.</summary>
sealed class TriggerBook(PhysicsWorld world) : ContactBook(ContactEvent.TriggerEnter, ContactEvent.TriggerStay, ContactEvent.TriggerExit)
{
    readonly List<ColliderEntry> moved = [];
    readonly List<ColliderEntry> nearby = [];

    protected override bool ReportsRest => true;

    protected override bool WasExamined(ColliderEntry a, ColliderEntry b) => a.AwaitsTriggers || b.AwaitsTriggers;

    public void NoteMoved(ColliderEntry entry)
    {
        if (!entry.AwaitsTriggers)
            moved.Add(entry);
        entry.AwaitsTriggers = true;
    }

    public void Update()
    {
        foreach (var entry in moved)
        {
            if (entry.IsPlaced)
                Examine(entry);
        }
        // Settle reads AwaitsTriggers through WasExamined, so the flags are cleared only
        // afterwards. An entry that lost its place is not examined but still flagged, so its pairs
        // end.
        Settle();
        foreach (var entry in moved)
            entry.AwaitsTriggers = false;
        moved.Clear();
    }

    void Examine(ColliderEntry entry)
    {
        var collider = entry.Collider;
        nearby.Clear();
        world.Triggers.Gather(collider.WorldExtent, nearby);
        // Two solids never make a trigger pair, so a solid looks only among triggers.
        if (collider.IsTrigger)
            world.Solids.Gather(collider.WorldExtent, nearby);

        foreach (var other in nearby)
        {
            // When both have moved the pair turns up twice; Note keeps one record for either
            // order.
            if ((entry.IsMover || other.IsMover) && world.MayTouch(entry, other) && Overlap(collider, other.Collider))
                Note(entry, other, new Contact(other.Collider, collider, default, default, default));
        }
    }

    // Of two meshes, the second stands in with its bounding box.
    static bool Overlap(Collider a, Collider b) => b is MeshCollider ? b.Overlaps(a.Piece, a.Pose) : a.Overlaps(b.Piece, b.Pose);
}
