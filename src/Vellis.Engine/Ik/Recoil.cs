namespace Vellis.Engine;

/// <summary>Kicks the gun hand up and back and rocks the chest when a shot is fired.</summary>
public sealed class Recoil : IkSolver
{
    [Nearest]
    public BodyIk Body = null!;

    public float Seconds = 0.35f;

    /// <summary>How far a shot of strength 1 throws the hand and the chest, in the character's space.</summary>
    public Vector3 HandKick = new(0, 0.05f, -0.07f);
    public Vector3 BodyKick = new(0, 0, -0.025f);
    public float MuzzleClimb = 14;

    /// <summary>No shot counts as stronger than this.</summary>
    public float MaxStrength = 2;

    readonly Jolt jolt = new();
    float strength;

    /// <summary>The world-space turn that the kick gives the gun hand just now.</summary>
    public Quaternion RotationOffset =>
        Quaternion.CreateFromAxisAngle(Transform.Right, -float.DegreesToRadians(MuzzleClimb * Amount));

    protected override IkStage Stage => IkStage.Look;

    float Amount => strength * jolt.Amount;

    public void Fire(float strength)
    {
        this.strength = Math.Clamp(strength, 0, MaxStrength);
        jolt.Start(Seconds);
    }

    // The offsets go in before anything that solves the body in the late update reads them.
    protected override void OnUpdate()
    {
        if (Amount == 0 || !Body.IsActiveAndEnabled)
            return;

        Body.RightHand.PositionOffset += Transform.ToWorldDirection(HandKick) * Amount;
        Body.Body.PositionOffset += Transform.ToWorldDirection(BodyKick) * Amount;
    }

    protected override void Apply()
    {
        if (Amount != 0)
            Bend(Body.References.RightHand, RotationOffset);
    }
}
