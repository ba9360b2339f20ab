using Humanoid;

/// <summary>The contestant's colliders, one to a bone and named after it, which blades and traps look for.</summary>
public static class DamageColliders
{
    public const string Tag = "PlayerDamageCollider";

    static readonly Dictionary<string, BoneName> Bones =
        Enum.GetValues<BoneName>().ToDictionary(bone => bone.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>Reports a hit on the collider's bone. Anything that is not one of her bones is ignored.</summary>
    public static void Strike(Collider collider)
    {
        if (collider.HasTag(Tag) && Bones.TryGetValue(collider.SceneObject.Name, out var bone))
            Message.Tamsk.InstantDeathEvent?.Invoke(bone);
    }
}
