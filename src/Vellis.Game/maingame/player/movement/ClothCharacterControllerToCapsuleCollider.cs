namespace OrsoloClone;

/// <summary>Lets the player brush aside the cloth on this object.</summary>
public sealed class ClothCharacterControllerToCapsuleCollider : Component
{
    public CharacterBody characterController = null!;

    protected override void OnStart() => Require<Cloth>().Capsules.Add(characterController.Require<CapsuleCollider>());
}
