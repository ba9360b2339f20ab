using Humanoid;

/// <summary>Severs limbs, and paints wounds with a spray of blood.</summary>
public sealed class DismemberNewGore : DismemberBase
{
    const float PainterHeight = 1;
    const float WoundSize = 0.5f;

    /// <summary>Carries a <see cref="DecalPainterSkinnedMesh"/>. Only <see cref="PaintGore"/> needs the two templates.</summary>
    public Template? decalPainterTemplate;
    public Template? bloodParticleTemplate;

    /// <summary>The given model keeps only the limb that starts at the bone; a new copy beside it keeps everything else.</summary>
    public void Chop(CharacterModel ragdollCharacterModel, BoneName bone) => Split(ragdollCharacterModel, bone, keepParent: true);

    /// <summary>Turns a spare body into a loose limb.</summary>
    public void CutLimb(CharacterModel ragdoll, BoneName bone) => aboveCut(ragdoll.SceneObject, ragdoll.Armature[bone].SceneObject);

    public void PaintGore(Transform parent, SceneObject target)
    {
        if (decalPainterTemplate?.Spawn(parent.Position, parent.Rotation, parent) is { } painter)
        {
            painter.Transform.AddPosY(PainterHeight);
            painter.Transform.LookAt(parent.Position);
            painter.Require<DecalPainterSkinnedMesh>().Paint(target, WoundSize);
        }

        bloodParticleTemplate?.Spawn(parent.Position, parent.Rotation, parent);
    }
}
