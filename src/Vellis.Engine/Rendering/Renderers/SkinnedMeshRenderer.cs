namespace Vellis.Engine;

/// <summary>Draws a mesh bent by bones, and a soft shadow on the floor below it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>How far flesh and clothes are taken to reach beyond the joints.</summary>
    const float Padding = 0.45f;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones = [];

    /// <summary>Darkness of the soft shadow below it; 0 for none.</summary>
    public float BlobShadow = 0.55f;

    Matrix4x4[] palette = [];

    public override Bounds Bounds => JointBounds.Grown(Padding);

    /// <summary>The box round the bones themselves.</summary>
    public Bounds JointBounds
    {
        get
        {
            var joints = Bounds.Empty;
            foreach (var bone in Bones)
                joints = bone.Exists() ? joints.Including(bone.Position) : joints;
            return joints == Bounds.Empty ? base.Bounds : joints;
        }
    }

    public override void Pose(Span<Vector3> positions, Span<Vector3> normals)
    {
        if (Mesh is not { Skin: { Length: > 0 } skin } mesh || Bones.Length == 0)
        {
            base.Pose(positions, normals);
            return;
        }

        if (palette.Length != mesh.BindPoses.Length)
            palette = new Matrix4x4[mesh.BindPoses.Length];

        // A destroyed bone leaves its vertices where they last were.
        for (int i = 0; i < palette.Length && i < Bones.Length; i++)
        {
            if (Bones[i].Exists())
                palette[i] = mesh.BindPoses[i] * Bones[i].LocalToWorld;
        }

        for (int i = 0; i < skin.Length; i++)
        {
            var toWorld = Matrix4x4.Lerp(palette[skin[i].Second], palette[skin[i].First], skin[i].Weight);
            positions[i] = Vector3.Transform(mesh.Positions[i], toWorld);
            normals[i] = Vector3.TransformNormal(mesh.Normals[i], toWorld);
        }
    }
}
