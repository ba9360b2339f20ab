namespace Vellis.Engine;

/// <summary>
/// Gives the bones of the <see cref="Figure"/> listed before it colliders, bodies and joints. They follow the animation,
/// where shots and blades can find them, until the ragdoll goes limp.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>A straight leg, or a severed arm, could stand on end for ever, so knees and elbows are nudged.</summary>
    const float KneeBuckle = 0.9f;
    const float ElbowSpin = 5;

    static readonly BodyPart[] Parts =
    [
        new(Bone.pelvis, Centre: new(0, -0.01f, 0), Size: new(0.3f, 0.22f, 0.2f), Mass: 12),
        new(Bone.spine_02, new(0, 0.11f, 0), new(0.3f, 0.4f, 0.2f), 18, Swing: 30),
        new(Bone.head, new(0, 0.085f, 0.01f), new(0.19f), 5, Swing: 45),
        new(Bone.upperarm_l, new(0, -0.15f, 0), new(0.09f, 0.29f, 0.09f), 3, Swing: 85),
        new(Bone.lowerarm_l, new(0, -0.19f, 0), new(0.08f, 0.38f, 0.08f), 2.5f, Fold: -135),
        new(Bone.thigh_l, new(0, -0.23f, 0), new(0.14f, 0.42f, 0.14f), 7, Swing: 55),
        new(Bone.calf_l, new(0, -0.24f, 0), new(0.11f, 0.48f, 0.11f), 5, Fold: 130),
    ];

    [Nearest]
    public Figure Figure = null!;

    /// <summary>The layer and the tag of the bones that get colliders.</summary>
    public string BoneLayer = "Ragdoll";
    public string BoneTag = SceneObject.Untagged;

    [Authored]
    List<RigidBody> bodies = [];

    [Authored]
    List<Joint> joints = [];

    /// <summary>The pelvis first.</summary>
    public IReadOnlyList<RigidBody> Bodies => bodies;

    /// <summary>Whether physics has the bones.</summary>
    public bool Limp
    {
        get;
        set
        {
            bool falls = value && !field;
            field = value;
            if (!IsActiveAndEnabled)
                return;

            Follow();
            if (falls && HasStarted)
                Buckle();
        }
    }

    protected internal override void OnBuild()
    {
        Figure = Require<Figure>();
        foreach (BodyPart shape in Parts)
        {
            AddBody(shape.Bone, shape);
            if (shape.Bone.Side() != 0)
                AddBody(shape.Bone.OnSide(1), shape);
        }
    }

    protected override void OnEnable() => Follow();

    protected override void OnStart()
    {
        if (Limp)
            Buckle();
    }

    void Buckle()
    {
        Figure[Bone.calf_l].Get<RigidBody>()?.AddVelocity(Transform.Forward * KneeBuckle);
        Figure[Bone.calf_r].Get<RigidBody>()?.AddVelocity(Transform.Forward * KneeBuckle * 1.4f);
        foreach (Bone elbow in (ReadOnlySpan<Bone>)[Bone.lowerarm_l, Bone.lowerarm_r])
        {
            if (Figure[elbow].Get<RigidBody>() is { } forearm)
                forearm.AngularVelocity -= forearm.Transform.Right * ElbowSpin;
        }
    }

    /// <summary>Lets every ball joint strain, with so much torque, towards the pose that it has now.</summary>
    internal void Stiffen(float torque)
    {
        foreach (Joint joint in joints)
        {
            if (joint is not RagdollJoint { IsDestroyed: false, ConnectedBody: { } parent } ball)
                continue;

            ball.DriveTarget = parent.Transform.Rotation.Inverted * ball.Transform.Rotation;
            ball.DriveTorque = torque;
        }
    }

    void Follow()
    {
        Figure.IsLimp = Limp;
        foreach (RigidBody body in bodies)
        {
            if (body.Exists())
                body.IsKinematic = !Limp;
        }

        if (joints.TrueForAll(joint => !joint.Exists() || joint.Enabled == Limp))
            return;

        // A joint measures its limits from the pose in which it is first enabled, so the bones visit their resting pose.
        Transform[] bones = [.. Enum.GetValues<Bone>().Select(bone => Figure[bone])];
        Quaternion[] pose = [.. bones.Select(bone => bone.LocalRotation)];
        foreach (Transform bone in bones)
            bone.LocalRotation = Quaternion.Identity;
        foreach (Joint joint in joints.Where(joint => joint.Exists()))
            joint.Enabled = Limp;
        for (int i = 0; i < bones.Length; i++)
            bones[i].LocalRotation = pose[i];
    }

    void AddBody(Bone bone, BodyPart shape)
    {
        SceneObject part = Figure[bone].SceneObject;
        part.Layer = Layers.Of(BoneLayer);
        part.Tag = BoneTag;
        bodies.Add(part.Add<RigidBody>(body => (body.Mass, body.IsKinematic, body.Drag, body.AngularDrag) = (shape.Mass, !Limp, 0.1f, 3)));
        AddCollider(part, bone, shape);
        if (bone == Bone.pelvis)
            return;

        // Elbows and knees are hinges; a hip's cone leans forwards, the way that a leg lifts.
        RigidBody parent = part.Transform.Parent!.GetInParents<RigidBody>()!;
        joints.Add(shape.Fold != 0
            ? part.Add<HingeJoint>(hinge =>
            {
                (hinge.Enabled, hinge.ConnectedBody, hinge.Axis) = (Limp, parent, Vector3.UnitX);
                (hinge.MinAngle, hinge.MaxAngle) = (Math.Min(shape.Fold, 0), Math.Max(shape.Fold, 0));
            })
            : part.Add<RagdollJoint>(ball =>
            {
                (ball.Enabled, ball.ConnectedBody, ball.SwingLimit) = (Limp, parent, shape.Swing);
                ball.Axis = bone.Side() == 0 ? Vector3.UnitY : -Vector3.UnitY;
                ball.SwingCenter = bone.Side() == 0 ? Vector3.UnitY : new Vector3(0.2f * bone.Side(), -1, 0.6f);
            }));
    }

    void AddCollider(SceneObject part, Bone bone, BodyPart shape)
    {
        Physique physique = Figure.Physique;
        Vector3 size = shape.Size * physique.Proportions(bone) * physique.Scale;
        Vector3 centre = physique.Stretch(shape.Centre, bone);
        if (bone is Bone.pelvis or Bone.spine_02)
            part.Add<BoxCollider>(box => (box.Center, box.Size) = (centre, size));
        else
            part.Add<CapsuleCollider>(capsule => (capsule.Center, capsule.Radius, capsule.Height) = (centre, size.X / 2, size.Y));
    }

    /// <summary>A body on the standard figure: on a ball joint that swings, or on a hinge that folds.</summary>
    sealed record BodyPart(Bone Bone, Vector3 Centre, Vector3 Size, float Mass, float Swing = 0, float Fold = 0);
}
