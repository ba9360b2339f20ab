using Humanoid;

namespace SantaGame;

/// <summary>The blow of the axe in the death scene: it takes a limb off the victim and splashes the ground.</summary>
public sealed class DeathSceneAxe : Component
{
    const float PoolCastHeight = 0.5f;

    public CharacterModel characterModel = null!;
    public SpawnBloodDecalRaycast spawnBloodDecalRaycast = new();
    public BoneName[] bonesToChop = [];

    DismemberNewGore dismember = null!;

    public void Death()
    {
        var bone = bonesToChop.Random();
        var wound = characterModel.Armature[bone].Position;
        dismember.Chop(characterModel, bone);
        spawnBloodDecalRaycast.Spawn(wound, Vector3.Zero, dirIsRandom: true);
        spawnBloodDecalRaycast.Spawn(wound, Vector3.Zero, dirIsRandom: true);
        spawnBloodDecalRaycast.Spawn(wound.AddY(PoolCastHeight), -characterModel.Transform.Up, dirIsRandom: false);
    }

    protected override void OnStart() => dismember = SceneObject.Require<DismemberNewGore>();
}
