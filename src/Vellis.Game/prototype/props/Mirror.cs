/// <summary>A mirror that can be broken out of its frame.</summary>
public sealed class Mirror : Component
{
    public Shatterer? ShatterObjectMine;
    public SceneObject MirrorMine = null!;
    public Material? BrokenMirror;
    public SoundSource GlassBreak = null!;

    RigidBody? mirrorRigidbody;
    MeshRenderer? mirrorMesh;
    Collider? mirrorCollider;
    PlanarReflection? mirrorReflection;

    public void BreakMirror()
    {
        GlassBreak.Play();
        MirrorMine.SetActive(false);
    }

    /// <summary>The other way to break it: the cracked glass comes loose and bursts a frame later.</summary>
    public IEnumerator<Wait> Shatter()
    {
        mirrorCollider?.Enabled = false;
        mirrorReflection?.Enabled = false;
        if (BrokenMirror is not null)
            mirrorMesh?.SetMaterial(0, BrokenMirror);

        mirrorRigidbody?.IsKinematic = false;
        mirrorRigidbody?.UseGravity = true;
        yield return Wait.Frame;
        ShatterObjectMine?.ShatterInRadius();
    }

    protected override void OnStart()
    {
        MirrorMine.SetActive(true);
        mirrorRigidbody = MirrorMine.Get<RigidBody>();
        mirrorMesh = MirrorMine.Get<MeshRenderer>();
        mirrorCollider = MirrorMine.Get<Collider>();
        mirrorReflection = MirrorMine.Get<PlanarReflection>();
    }
}
