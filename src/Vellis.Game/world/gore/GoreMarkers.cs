/// <summary>Marks the joint at which a body comes apart.</summary>
public sealed class DisconnectJoint : Component;

/// <summary>Marks a ragdoll as a victim's.</summary>
public sealed class VictimRagdoll : Component;
