namespace Vellis.Engine;

/// <summary>Makes a humanoid flinch along the force of a blow on one of its bones' colliders.</summary>
public sealed class HitReaction : IkSolver
{
    const int BonesShaken = 3;

    /// <summary>The colliders that can be struck; when empty, those on the bones of the humanoid below.</summary>
    public Collider[] HitPoints = [];

    public float Seconds = 0.55f;
    public float DegreesPerForce = 14;
    public float MaxDegrees = 30;

    readonly Jolt jolt = new();
    Transform? struck;
    Transform? pelvis;
    Vector3 force;
    Vector3 lever;

    protected override IkStage Stage => IkStage.Offsets;

    /// <summary>Starts a flinch. A collider that is not one of <see cref="HitPoints"/> is ignored.</summary>
    public void Hit(Collider collider, Vector3 force, Vector3 point)
    {
        if (Array.IndexOf(HitPoints, collider) < 0)
            return;

        // The hips carry the legs, which must stay where they stand: the back takes a blow to them.
        struck = collider.Transform == pelvis ? pelvis.Find("spine_01") : collider.Transform;
        this.force = force;
        if (struck is not null)
            lever = struck.ToLocalPoint(collider.Transform == pelvis ? point + Transform.Up * 0.5f : point);
        jolt.Start(Seconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pelvis = Biped.Detect(Transform)?.Pelvis;
        if (HitPoints.Length == 0 && pelvis is not null)
            HitPoints = [.. pelvis.SceneObject.GetAllInChildren<Collider>(includeInactive: true)];
    }

    protected override void Apply()
    {
        float amount = jolt.Amount;
        if (amount == 0 || !struck.Exists())
            return;

        float angle = float.DegreesToRadians(Math.Min(force.Length() * DegreesPerForce, MaxDegrees)) * amount;
        Vector3 point = struck.ToWorldPoint(lever);
        Transform? bone = struck;
        for (int i = 0; i < BonesShaken && bone is not null && bone != pelvis; i++, bone = bone.Parent)
        {
            Vector3 axis = Vector3.Cross(point - bone.Position, force);
            if (axis.LengthSquared() > 1e-8f)
                Bend(bone, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle / 2));
        }
    }
}
