using Humanoid;

/// <summary>
/// Severs a limb without cutting a mesh: the body is doubled, and in each of the two the half that must vanish is shrunk to a
/// point and loses its physics.
/// </summary>
public abstract class DismemberBase : Component
{
    /// <summary>The scale of whatever has been cut away.</summary>
    public static readonly Vector3 Collapsed = new(0.01f);

    /// <summary>The copies that the chops have made. They are destroyed with this component.</summary>
    [Runtime]
    public List<SceneObject> spawnedRagdolls = [];

    protected override void OnDestroy()
    {
        foreach (var ragdoll in spawnedRagdolls.Where(ragdoll => ragdoll.Exists()))
            ragdoll.Destroy();
    }

    /// <summary>Makes the model the limb that starts at the bone, and returns a copy that is all the rest.</summary>
    protected CharacterModel Split(CharacterModel model, BoneName bone, bool keepParent)
    {
        model.SetReferences();
        var body = model.Object!;
        if (body.Get<Animator>() is { } animator)
            animator.Enabled = false;

        var copy = body.Copy(body.Transform.Position, body.Transform.Rotation, keepParent ? body.Transform.Parent : null);
        var rest = copy.Require<CharacterModel>();
        rest.SetReferences();
        spawnedRagdolls.Add(copy);

        aboveCut(body, model.Armature[bone].SceneObject);
        removeStuffFromChild(rest.Armature[bone].SceneObject);
        return rest;
    }

    /// <summary>Takes the limb out of the skeleton and hangs the collapsed remainder from it.</summary>
    protected static void aboveCut(SceneObject ragdoll, SceneObject bone)
    {
        removeStuffFromAllButChild(ragdoll, bone);
        bone.Transform.SetParent(ragdoll.Transform.Parent);
        ragdoll.Transform.SetParent(bone.Transform);
        ragdoll.Transform.LocalScale = Collapsed;
        ragdoll.Transform.LocalPosition = Vector3.Zero;
    }

    static void removeStuffFromChild(SceneObject part)
    {
        foreach (var child in part.Transform.Children)
            removeStuffFromChild(child.SceneObject);
        StripPhysics(part);
        part.Transform.LocalScale = Collapsed;
    }

    static void removeStuffFromAllButChild(SceneObject part, SceneObject child)
    {
        if (part == child)
            return;

        foreach (var below in part.Transform.Children)
            removeStuffFromAllButChild(below.SceneObject, child);
        StripPhysics(part);
    }

    static void StripPhysics(SceneObject part)
    {
        foreach (var joint in part.GetAll<Joint>())
            joint.Remove();
        part.Get<Collider>()?.Remove();
        part.Get<RigidBody>()?.Remove();
    }
}
