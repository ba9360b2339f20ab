using Humanoid;

namespace TAMSK;

/// <summary>Twitches a ragdoll by one of its bones.</summary>
public sealed class CorpseTwitch : TwitchBase
{
    public BoneName rootBone;

    protected override RigidBody? FindBody() => Require<CharacterModel>().Armature.GetValueOrDefault(rootBone)?.Get<RigidBody>();
}
