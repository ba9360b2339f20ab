using Jitter2.Dynamics;

namespace Vellis.Engine;

/// <summary>Reads the solver's contacts after each step.</summary>
sealed class CollisionBook(PhysicsWorld world)
    : ContactBook(ContactEvent.CollisionEnter, ContactEvent.CollisionStay, ContactEvent.CollisionExit)
{
    /// <summary>The solver also keeps contacts that it only foresees; one counts when it is this close or has pushed.</summary>
    const float TouchingGap = 0.02f;

    protected override bool ReportsRest => false;

    // A landing takes the solver a few steps to settle, and should be heard once.
    protected override int ForgivenMisses => 3;

    protected override bool WasExamined(ColliderEntry a, ColliderEntry b) => IsMoving(a) || IsMoving(b);

    static bool IsMoving(ColliderEntry entry) => entry.Owner is { IsKinematic: false, IsSleeping: false };

    public void Update()
    {
        foreach (ref var data in world.Solver.RawData.ActiveContacts)
        {
            if (!world.ShapeOwners.TryGetValue(data.Key.Key1, out var a) || !world.ShapeOwners.TryGetValue(data.Key.Key2, out var b))
                continue;

            _ = Read(data, data.Contact0, 0, a, b) || Read(data, data.Contact1, 1, a, b)
                || Read(data, data.Contact2, 2, a, b) || Read(data, data.Contact3, 3, a, b);
        }
        Settle();
    }

    bool Read(in ContactData data, in ContactData.Contact contact, int slot, ColliderEntry a, ColliderEntry b)
    {
        const uint ValidOrSolved = 0b1_0001;
        if ((data.UsageMask & ValidOrSolved << slot) == 0)
            return false;

        Vector3 onA = data.Body1.Data.Position + contact.RelativePosition1;
        Vector3 onB = data.Body2.Data.Position + contact.RelativePosition2;
        Vector3 normal = contact.Normal;
        if (contact.Impulse <= 0 && Vector3.Dot(onB - onA, normal) > TouchingGap)
            return false;

        var approach = (b.Owner?.VelocityBeforeStep ?? Vector3.Zero) - (a.Owner?.VelocityBeforeStep ?? Vector3.Zero);
        Note(a, b, new Contact(b.Collider, a.Collider, (onA + onB) / 2, -normal, approach));
        return true;
    }
}
