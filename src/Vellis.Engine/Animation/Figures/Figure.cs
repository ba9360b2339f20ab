namespace Vellis.Engine;

/// <summary>
/// Makes a humanoid below its object: the bones under "Armature", a socket in each fist ("grip_l", "grip_r"), and the
/// skinned mesh of its pieces on "Body".
/// </summary>
public sealed class Figure : Avatar
{
    /// <summary>The middle of the right fist against the wrist. A held shaft runs along z through it.</summary>
    static readonly Vector3 Fist = new(-0.026f, -0.088f, 0);

    public Physique Physique = new();
    public List<Piece> Pieces = [];

    /// <summary>One for each sheet that the pieces wear.</summary>
    public Material[] Materials = [];

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    [Authored]
    Transform[] bones = [];

    public override float LegScale => Physique.Legs * Physique.Scale;

    public Transform this[Bone bone] => bones[(int)bone];

    protected internal override void OnBuild()
    {
        Transform armature = AddChild("Armature", Transform, Vector3.Zero);
        bones = new Transform[Rig.BoneCount];
        foreach (Bone bone in Enum.GetValues<Bone>())
        {
            bones[(int)bone] = bone.Parent() is { } parent
                ? AddChild(bone.ToString(), this[parent], Physique.Place(bone) - Physique.Place(parent))
                : AddChild(bone.ToString(), armature, Physique.Place(bone));
        }

        AddChild("grip_l", this[Bone.hand_l], Physique.Stretch(Fist with { X = -Fist.X }, Bone.hand_l));
        AddChild("grip_r", this[Bone.hand_r], Physique.Stretch(Fist, Bone.hand_r));
        AddChild("Body", Transform, Vector3.Zero).SceneObject.Add<SkinnedMeshRenderer>(body =>
        {
            body.Mesh = FigureMesh.Skinned(Pieces, Physique);
            body.Materials = Materials;
            body.Bones = bones;
        });
    }

    Transform AddChild(string name, Transform parent, Vector3 position)
    {
        var child = new SceneObject(name, parent) { Layer = SceneObject.Layer };
        child.Transform.LocalPosition = position;
        return child.Transform;
    }
}
