/// <summary>Twitches the rigid body on its own object.</summary>
public sealed class RigidbodyTwitch : TwitchBase
{
    protected override RigidBody? FindBody() => Get<RigidBody>();
}
