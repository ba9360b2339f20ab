/*
 * Swaps the materials of the body, glasses and hair by the distance between the camera's orbiter
 * and its pivot. Each update measures that distance and compares it with Close, which remembers
 * the set now worn, so the swap happens only when the distance crosses CloseDistance. Orbiter and
 * Pivot have to be assigned from elsewhere before anything happens.
 */
namespace PlayerNew;

/// <summary>Makes the player see-through while a wall pushes the camera into her.</summary>
public sealed class pMaterials : Component
{
    const float CloseDistance = 0.4f;

    [Runtime] public float Distance;
    [Runtime] public bool Close;

    public Material[] NormalMaterials = [];
    public Material[] TransparentMats = [];
    public Material? GlassesFrameNormal;
    public Material? GlassesFrameTrans;
    public Material? GlassesLensNormal;
    public Material? GlassesLensTrans;
    public Material? HairNormal;
    public Material? HairTrans;
    public Material? HairTieNormal;
    public Material? HairTieTrans;
    public SkinnedMeshRenderer Body = null!;
    public Renderer? GlassesFrame;
    public Renderer? GlassesLens;
    public Renderer? Hair;
    public Renderer? HairTie;

    [Runtime] public Transform? Orbiter { get; set; }
    [Runtime] public Transform? Pivot { get; set; }

    protected override void OnUpdate()
    {
        if (Orbiter is null || Pivot is null)
            return;

        Distance = Vector3.Distance(Orbiter.Position, Pivot.Position);
        // The comparison with CloseDistance binds first: at 0.35 with Close false this reads false
        // == true, so the swap goes ahead; on the next update it reads true == true and returns.
        if (Close == Distance < CloseDistance)
            return;

        Close = !Close;
        Body.Materials = Close ? TransparentMats : NormalMaterials;
        Dress(GlassesFrame, Close ? GlassesFrameTrans : GlassesFrameNormal);
        Dress(GlassesLens, Close ? GlassesLensTrans : GlassesLensNormal);
        Dress(Hair, Close ? HairTrans : HairNormal);
        Dress(HairTie, Close ? HairTieTrans : HairTieNormal);
    }

    static void Dress(Renderer? piece, Material? material)
    {
        // A piece without a material for this state keeps what it wears, and a missing piece is
        // skipped.
        if (material is not null)
            piece?.SetMaterial(0, material);
    }
}
